using System.Collections.Frozen;

namespace Elfling.Game.Framework;

/// <summary>
/// The words the player reads, in each language the game speaks. The program picks the world's
/// language once at start (from the system's, or by hand); a text missing from the table shows
/// its key, so a gap is seen rather than hidden.
/// </summary>
public sealed class Texts
{
    public enum Language { English, Chinese }

    public Language language = Language.Chinese;

    private static readonly FrozenDictionary<string, (string English, string Chinese)> Table = new Dictionary<string, (string English, string Chinese)>
    {
        ["paused"] = ("Taking a rest", "休息一下"),
        ["leave.ask"] = ("Leave Elfling?", "要离开小精灵吗？"),
        ["leave.stay"] = ("Stay", "留下"),
        ["leave.go"] = ("Leave", "离开"),
        ["parents.ask"] = ("For grown-ups: what is {0} + {1}?", "请家长回答：{0} + {1} 等于几？"),
        ["link.terms"] = ("Terms of use", "用户协议"),
        ["link.privacy"] = ("Privacy policy", "隐私政策"),
        ["gift.title"] = ("Gold gift", "金币礼物"),
        ["gift.wait"] = ("After {0} Seconds!", "{0}秒后再来吧!"),
        ["eggshop.title"] = ("Egg house", "精灵蛋屋"),
        ["colouring.pick"] = ("Pick a picture", "选一幅画"),
        ["game.ready"] = ("Ready!", "准备!"),
        ["revive.ask"] = ("Try again?", "再试一次?"),
        ["revive.button"] = ("Go on", "复活"),
        ["result.score"] = ("Score", "得分"),
        ["result.best"] = ("Best", "最高"),
        ["result.oops"] = ("Oops!", "哎呀!"),
        ["result.great"] = ("Great!", "真棒!"),
        ["games.title"] = ("Games", "小游戏"),
        ["games.spriteflight"] = ("Sprite flight", "精灵飞行"),
        ["games.colouring"] = ("Colouring", "涂色游戏"),
        ["games.spacejump"] = ("Space jump", "太空跳跃"),
        ["games.hitmouse"] = ("Whack-a-mole", "打地鼠"),
        ["games.soon"] = ("Coming soon", "敬请期待"),
        ["hatch.title"] = ("Hatch sooner", "快快孵化"),
        ["hatch.less"] = ("Save", "减少"),
        ["hatch.minutes"] = ("min", "分钟"),
        ["crash"] = ("Sorry, Elfling had a problem and must close. Your pets are safe.", "抱歉，小精灵出了点问题，需要关闭。你的宠物都很安全。"),
        ["bedtime.goodnight"] = ("Good night!", "晚安！"),
        ["bedtime.tomorrow"] = ("See you tomorrow!", "明天见！"),
        ["grownup.title"] = ("For grown-ups", "家长设置"),
        ["grownup.language"] = ("Language", "语言"),
        ["grownup.music"] = ("Music", "音乐"),
        ["grownup.sound"] = ("Sounds", "音效"),
        ["grownup.fullscreen"] = ("Full screen", "全屏"),
        ["grownup.timer"] = ("Play each day", "每天可玩"),
        ["grownup.timer.off"] = ("No limit", "不限"),
        ["grownup.minutes"] = ("{0} min", "{0} 分钟"),
        ["grownup.played"] = ("Played today: {0} min", "今天已玩 {0} 分钟"),
        ["grownup.keepin"] = ("Keep the child in", "防止孩子退出"),
        ["grownup.pointer"] = ("Big pointer", "大号指针"),
        ["language.en"] = ("English", "English"),
        ["language.zh"] = ("中文", "中文"),
        ["save.trouble"] = ("Progress is not being saved: the game cannot write to its data folder.", "无法保存进度：游戏不能写入它的数据文件夹。"),
        ["save.unsafe"] = ("Progress is not being saved: the game cannot use its data folder safely.", "无法保存进度：游戏不能安全地使用它的数据文件夹。"),
        ["save.mended"] = ("For grown-ups: part of the saved game could not be read and was reset; everything else is kept.", "请家长留意：存档有一部分无法读取，已恢复为初始值；其余内容都已保留。"),
        ["save.previous"] = ("For grown-ups: the saved game could not be read, so the game goes on from the save before it.", "请家长留意：存档无法读取，游戏从上一次的存档继续。"),
        ["save.new"] = ("For grown-ups: the saved game could not be read, so a new game has started.", "请家长留意：存档无法读取，已开始新的游戏。"),
        ["save.kept"] = ("The unreadable save is kept at {0}", "无法读取的存档保存在 {0}"),
        ["save.notkept"] = ("No copy of the unreadable save could be kept.", "未能保留无法读取的存档。"),
        ["lock.running"] = ("Elfling is already running with this save; close the other window first.", "小精灵已经在使用这个存档运行；请先关闭另一个窗口。"),
    }.ToFrozenDictionary();

    public string Get(string key)
    {
        if (!Table.TryGetValue(key, out (string English, string Chinese) t)) return key;
        return language == Language.Chinese ? t.Chinese : t.English;
    }

    public string Format(string key, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>Chinese for a Chinese locale name ("zh_CN.UTF-8", "zh-Hans"...), English for every other or none.</summary>
    public static Language FromLocale(string? locale) =>
        locale is not null && locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Language.Chinese : Language.English;
}
