using Crownmarch.Game.State;

namespace Crownmarch.Desktop;

/// <summary>Puts a problem with the save into words.</summary>
static class StorageWords
{
    static readonly Phrase Damaged = new(
        "The save file was damaged and has been set aside as:", "Файл сохранения повреждён. Он переименован в:",
        "存档文件已损坏，已另存为：", "セーブデータが破損していたため、次の名前で退避しました：");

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

    static readonly Phrase TryingAgain = new(
        "Play goes on, and saving will be tried again.", "Можно играть дальше: попытка сохранения повторится.",
        "游戏可以继续，稍后会再次尝试保存。", "プレイは続けられます。セーブは自動で再試行されます。");

    /// <summary>Three lines: what happened, where, and what follows from it.</summary>
    public static string In(this StorageProblem problem, int language)
    {
        var (what, outcome) = problem.Fault == StorageFault.Unwritable
            ? (Unwritable, TryingAgain)
            : (problem.Fault == StorageFault.Damaged ? Damaged : Unreadable, problem.Recovered ? LastGood : Afresh);
        return $"{what.In(language)}\n{problem.Place}\n{outcome.In(language)}";
    }

    /// <summary>Writes it to the terminal as one English line, with the system's reason.</summary>
    public static void Print(this StorageProblem problem) =>
        Console.Error.WriteLine($"{problem.In(language: 0).Replace('\n', ' ')} {problem.Reason}".TrimEnd());
}
