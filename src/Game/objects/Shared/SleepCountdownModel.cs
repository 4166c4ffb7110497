namespace Elfling.Game.Objects.Shared;

/// <summary>The countdown over a bed or sofa: a little cream board with the time left and a bar filling as the sleep goes by.</summary>
internal static class SleepCountdownModel
{
    public static void Build(SleepItem item, Vector3 at)
    {
        GameObject board = ShapeKit.Part(item.transform, "倒计时", at);
        ShapeKit.Shape(board.transform, "牌", Shape.Box, Vector3.zero, new Vector3(0.9f, 0.36f, 0.04f), new Color(0.3f, 0.32f, 0.55f, 0.85f));
        ShapeKit.Shape(board.transform, "月亮", Shape.Sphere, new Vector3(-0.34f, 0.06f, 0.03f), new Vector3(0.12f, 0.12f, 0.02f), Palette.Sun);
        TextMesh text = ShapeKit.Part(board.transform, "时间", new Vector3(0.06f, 0.06f, 0.04f)).AddComponent<TextMesh>();
        text.characterSize = 0.15f;
        text.color = Color.white;
        CountdownLabel label = text.gameObject.AddComponent<CountdownLabel>();
        label.mesh = text;
        item.timeObj = board;
        item.timeText = label;
        item.timeSlider = ProgressBar.Build(board.transform, new Vector3(0f, -0.1f, 0.03f), 0.7f, Palette.Mint);
    }
}
