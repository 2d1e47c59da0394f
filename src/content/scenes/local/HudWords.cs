/*
 * Keeps the fixed captions of the local scenes, each worded in English, Russian, Chinese and
 * Japanese, in that order. KeyHints, BattleDirector, LocalInterface and the test battle put them
 * on labels and buttons. Some callers give the same phrase to both Says and Holds, so a new
 * wording reaches both from here.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The captions of the local HUD and the squad menu.</summary>
static class HudWords
{
    public static readonly Phrase Move = new("move", "идти", "移动", "移動");
    public static readonly Phrase Strike = new("attack", "удар", "攻击", "攻撃");
    public static readonly Phrase Guard = new("guard", "блок", "格挡", "防御");
    public static readonly Phrase Weapon = new("weapon", "оружие", "武器", "武器");
    public static readonly Phrase Zoom = new("zoom", "ближе", "放大", "ズーム");
    public static readonly Phrase View = new("view", "вид", "视角", "視点");
    public static readonly Phrase Walk = new("walk", "шаг", "步行", "歩く");
    public static readonly Phrase Cursor = new("cursor", "курсор", "光标", "カーソル");
    /// <summary>
    /// The mouse buttons and the wheel are translated key names, so KeyHints passes each as the
    /// cap's label and again as the phrase that the cap must hold. A key such as "Shift" is instead
    /// one string repeated for the four languages.
    /// </summary>
    public static readonly Phrase LeftButton = new("LMB", "ЛКМ", "左键", "左ボタン");
    public static readonly Phrase RightButton = new("RMB", "ПКМ", "右键", "右ボタン");
    public static readonly Phrase Wheel = new("Wheel", "Колесо", "滚轮", "ホイール");
    public static readonly Phrase AimAssist = new("Auto-aim", "Автоприцел", "自动瞄准", "自動照準");
    public static readonly Phrase Restart = new("Restart", "Заново", "重来", "やり直す");
    public static readonly Phrase Mustering = new("The armies are mustering", "Войска строятся", "军队正在集结", "軍勢が集結中");
    public static readonly Phrase Watching = new("You have fallen", "Вы пали", "你已倒下", "あなたは倒れた");
    public static readonly Phrase Skills = new("Skills", "Навыки", "技能", "能力");
    public static readonly Phrase Survivors = new("Still standing", "Остались в строю", "剩余兵力", "残存兵力");

    public static readonly Phrase Orders = new("Orders", "Приказы", "命令", "命令");
    public static readonly Phrase Close = new("Close", "Закрыть", "关闭", "閉じる");
    public static readonly Phrase Catapults = new("Catapults", "Катапульты", "投石车", "投石機");

    public static readonly Phrase[] Groups =
        [new("Everyone", "Все", "全军", "全軍"), new("Melee", "Ближний бой", "近战兵", "近接兵"), new("Archers", "Лучники", "弓箭手", "弓兵")];

    public static readonly Phrase[] Forms =
        [new("Line", "Линия", "横阵", "横陣"), new("Block", "Каре", "方阵", "方陣"), new("Loose", "Врассыпную", "散开", "散開")];

    /// <summary>
    /// The order matters: KeyHints takes the first three and numbers each by its index plus one, so
    /// Hold is shown with 1, Charge with 2 and Follow with 3. Advance, at index 3, gets no hint.
    /// </summary>
    public static readonly Phrase[] Commands =
        [new("Hold", "Стоять", "坚守", "待機"), new("Charge", "В атаку", "进攻", "突撃"), new("Follow", "За мной", "跟随", "続け"), new("Advance", "Вперёд", "前进", "前進")];

    public static readonly Phrase[] MachineCommands = [new("Stand", "Стоять", "停止", "停止"), new("Roll", "Катить", "移动", "移動")];

    public static readonly Phrase[] MachineTargets =
        [new("Any", "Любая", "任意", "任意"), new("Soldiers", "Солдаты", "士兵", "兵士"), new("Machines", "Орудия", "器械", "兵器"), new("Gate", "Ворота", "城门", "城門")];
}
