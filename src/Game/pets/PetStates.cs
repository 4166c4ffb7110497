namespace Elfling.Game.Pets;

/// <summary>
/// The adult pet's animation states and the controller's transitions: trigger "trigger" goes to the
/// state of the integer "move", trigger "trigger2" to the follow-up of the current state, and a
/// one-shot state that ends either holds its last pose or goes on to its next state.
/// </summary>
public static class PetStates
{
    private readonly record struct State(string Name, float Length, bool Loop, string Next = "");

    private static readonly State[] All =
    [
        new("待机", 2f, true),
        new("Idle", 2f, true),
        new("走路", 0.9f, true),
        new("跑步", 0.56f, true),
        new("被抓起", 1.2f, true),
        new("说话", 2f, false),
        new("喂食", 0.75f, true),
        new("睡觉", 3f, true),
        new("秋千", 2f, true),
        new("大炮", 1f, true),
        new("测体重轻", 1f, true),
        new("测体重重", 1.4f, true),
        new("泡泡", 2f, true),
        new("泡泡机下落", 0.5f, false),
        new("飞机", 1f, true),
        new("飞机玩耍", 2f, true),
        new("飞机落下", 0.6f, false),
        new("跷跷板", 2f, true),
        new("跷跷板跳跃1", 0.8f, false, "跷跷板"),
        new("跷跷板跳跃2", 0.8f, false, "跷跷板"),
        new("身高尺", 2f, true),
        new("洗澡", 1.5f, true),
        new("浴缸搓洗", 0.5f, true),
        new("浴缸跳出", 1f, false),
        new("猫砂盆", 2f, true),
        new("猫砂盆打开", 1f, false),
        new("衣柜", 0.9f, true),
        new("衣柜转身", 1f, false),
        new("交换机", 2f, true),
        new("滑滑梯", 2f, true),
        new("滑下", 1f, false),
        new("蹦床1", 0.8f, true),
        new("蹦床2", 0.8f, true),
        new("蹦床3", 1f, true),
        new("蹦床4", 1.2f, true),
        new("唱歌开始", 2f, true),
        new("dj进入", 0.5f, true),
        new("摔倒", 1.6f, false, "待机"),
        new("换衣服树", 1.5f, false, "待机"),
        new("换装进入", 1f, false),
    ];

    /// <summary>Registers every state the pet's poses know; states the template already has keep their settings.</summary>
    public static void Register(Animator animator)
    {
        foreach (State s in All)
            if (!animator.HasState(s.Name)) animator.AddState(s.Name, s.Length, s.Loop);
    }

    /// <summary>The state trigger "trigger" leads to for a value of "move"; null for a value no state answers.</summary>
    public static string? ForMove(int move) => move switch
    {
        PetMove.Idle => "待机",
        PetMove.Walk => "走路",
        PetMove.Run => "跑步",
        PetMove.Talk => "说话",
        PetMove.Held => "被抓起",
        PetMove.Swing => "秋千",
        PetMove.Cannon => "大炮",
        PetMove.Sleep => "睡觉",
        PetMove.WeighLight => "测体重轻",
        PetMove.WeighHeavy => "测体重重",
        PetMove.Bubble => "泡泡",
        PetMove.Plane => "飞机",
        PetMove.Seesaw => "跷跷板",
        PetMove.HeightRuler => "身高尺",
        PetMove.Bath => "洗澡",
        PetMove.LitterBox => "猫砂盆",
        PetMove.Wardrobe => "衣柜",
        PetMove.Swap => "交换机",
        PetMove.Slide => "滑滑梯",
        PetMove.Eat => "喂食",
        PetMove.Sing => "唱歌开始",
        PetMove.Dj => "dj进入",
        PetMove.Fall => "摔倒",
        _ => null,
    };

    /// <summary>Where trigger "trigger2" leads from <paramref name="state"/>; null when it leads nowhere.</summary>
    public static string? AfterTrigger2(string state) => state switch
    {
        "衣柜" => "衣柜转身",
        "滑滑梯" => "滑下",
        _ => null,
    };

    /// <summary>The state a finished one-shot goes on to, or "" to hold its last pose.</summary>
    public static string Next(string state) => Array.Find(All, s => s.Name == state).Next ?? "";
}
