namespace Crownmarch.Game.State;

/// <summary>
/// The marks that join a text of the table to a name or a number. Chinese and Japanese set no blank between words and write their
/// punctuation full width: the blank and the half-width marks of the English and Russian joints would stand out in them, and a
/// blank before a particle splits the sentence.
/// </summary>
public static class Joints
{
    /// <summary>Between a sentence and the name that it speaks of.</summary>
    public static readonly Phrase Blank = new(" ", " ", "", "");

    /// <summary>Between a caption and its value.</summary>
    public static readonly Phrase Colon = new(": ", ": ", "：", "：");

    public static readonly Phrase Question = new("?", "?", "？", "？");
    public static readonly Phrase Exclamation = new("!", "!", "！", "！");
}
