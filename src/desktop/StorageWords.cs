/*
 * Builds the message for a StorageProblem from fixed phrases in four languages. In picks a heading
 * by the kind of fault, and an outcome by what was recovered or whether the game is closing, and
 * puts the place between them. StorageNotice draws those three lines; Print flattens the English
 * ones into one for the terminal and adds the reason.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Desktop;

/// <summary>Puts a problem with the save into words.</summary>
static class StorageWords
{
    /// <summary>
    /// The texts stand in the order English, Russian, Chinese, Japanese, and the language number
    /// picks among them; Print counts on English being 0. Phrases that head a message end in a
    /// colon, as the place follows.
    /// </summary>
    static readonly Phrase Damaged = new(
        "The save file was damaged and has been set aside as:", "Файл сохранения повреждён и переименован в:",
        "存档文件已损坏，已另存为：", "セーブデータが破損していたため、次の名前で退避しました：");

    static readonly Phrase DamagedKept = new(
        "The save file is damaged, and this folder will not let it be set aside:",
        "Файл сохранения повреждён, а эта папка не позволяет его переименовать:",
        "存档文件已损坏，而此文件夹不允许将其另存：", "セーブデータが破損していますが、このフォルダーでは退避できません：");

    static readonly Phrase Unreadable = new(
        "The save file cannot be read:", "Не удаётся прочитать файл сохранения:", "无法读取存档文件：", "セーブデータを読み込めません：");

    static readonly Phrase Unwritable = new(
        "The game cannot be saved in this folder:", "Не удаётся сохранить игру в этой папке:", "无法在此文件夹中保存游戏：", "次のフォルダーにセーブできません：");

    static readonly Phrase LastGood = new(
        "The last good save is used instead.", "Загружено последнее исправное сохранение.",
        "已改用最近一份完好的存档。", "直前の正常なセーブデータを使用します。");

    static readonly Phrase Afresh = new(
        "There is no earlier save, so the game starts afresh.", "Более ранних сохранений нет, поэтому игра начнётся заново.",
        "没有更早的存档，游戏将重新开始。", "以前のセーブデータがないため、はじめからになります。");

    static readonly Phrase Untouched = new(
        "Nothing is saved there until it can be read.", "Пока файл не удастся прочитать, игра ничего в него не запишет.",
        "在能够读取之前，不会向其中保存任何内容。", "読み込めるようになるまで、そこには何もセーブしません。");

    /// <summary>
    /// Used for an Unwritable problem marked Final, as DesktopGame.Close marks it when the last
    /// flush fails.
    /// </summary>
    static readonly Phrase ClosedUnsaved = new(
        "The game closes without this save; the last one written is kept.",
        "Игра закроется без этого сохранения; последнее записанное останется.",
        "游戏将在未保存的情况下关闭；最后写入的存档仍然保留。", "このセーブはできずに終了します。最後に書き込まれたセーブデータは残ります。");

    static readonly Phrase TryingAgain = new(
        "Play goes on, and saving will be tried again.", "Можно играть дальше: попытка сохранения повторится.",
        "游戏可以继续，稍后会再次尝试保存。", "プレイは続けられます。セーブは自動で再試行されます。");

    /// <summary>Three lines: what happened, where, and what follows from it.</summary>
    public static string In(this StorageProblem problem, int language)
    {
        string found = (problem.Recovered ? LastGood : Afresh).In(language);
        // An Unreadable problem mentions the last good save only if one was recovered, and
        // otherwise says just that nothing is saved there; it does not speak of starting afresh.
        // Final counts for Unwritable alone. A fault not listed reads as damaged and set aside.
        var (what, outcome) = problem.Fault switch
        {
            StorageFault.Unwritable => (Unwritable, (problem.Final ? ClosedUnsaved : TryingAgain).In(language)),
            StorageFault.Unreadable => (Unreadable, $"{(problem.Recovered ? found + " " : "")}{Untouched.In(language)}"),
            StorageFault.DamagedKept => (DamagedKept, found),
            _ => (Damaged, found),
        };
        return $"{what.In(language)}\n{problem.Place}\n{outcome}";
    }

    /// <summary>Writes it to the terminal as one English line, with the system's reason.</summary>
    public static void Print(this StorageProblem problem) =>
        Console.Error.WriteLine($"{problem.In(language: 0).Replace('\n', ' ')} {problem.Reason}".TrimEnd());
}
