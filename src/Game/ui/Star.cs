namespace Elfling.Game.UI;

/// <summary>
/// The title screen "star": a pulsing start button that goes to the open island through the
/// loader, the music and sound switches kept in its save record, and the two web pages.
/// </summary>
public sealed class Star : MonoBehaviour
{
    /// <summary>The start button picture; it pulses.</summary>
    public Transform? ShowImage;
    public Tween? tweener;
    public string userWebStr = "";
    public string privacyStr = "";
    public Image? seButton;
    public Image? musicButton;
    /// <summary>Index 0 off, index 1 on.</summary>
    public Sprite?[] seSprites = new Sprite?[2];
    public Sprite?[] musicSprites = new Sprite?[2];

    protected override void Awake()
    {
        userWebStr = WebPages.Address(WebPages.UsePath);
        privacyStr = WebPages.Address(WebPages.PrivacyPath);
    }

    protected override void Start()
    {
        Pulse();
        World.Sound().PlayBgMusic();
        ShowSwitches();
        World.Platform()?.PointIn("10570");
    }

    private void Pulse()
    {
        if (ShowImage is null) return;
        tweener = ShowImage.DOScale(1.08f, 0.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void ShowSwitches()
    {
        if (seButton) seButton!.sprite = seSprites[World.Sound().SoundSwitchOn ? 1 : 0];
        if (musicButton) musicButton!.sprite = musicSprites[World.Sound().MusicSwitchOn ? 1 : 0];
    }

    /// <summary>Another island was opened on the title: its music and its switches take over.</summary>
    public void IslandOpened()
    {
        World.Sound().StopBgMusci();
        World.Sound().PlayBgMusic();
        ShowSwitches();
        World.Sound().ClickButtonMusic();
    }

    /// <summary>The start button is pressed.</summary>
    public void MouseDown()
    {
        if (ShowImage is null) return;
        tweener?.Kill();
        ShowImage.localScale = Vector3.one;
        tweener = ShowImage.DOScale(0.8f, 0.5f);
    }

    /// <summary>The start button is released: it springs back, then the game begins.</summary>
    public void MouseUp()
    {
        if (ShowImage is null) return;
        tweener?.Kill();
        tweener = ShowImage.DOScale(1f, 0.4f).OnComplete(Begin);
    }

    public void Begin()
    {
        World.Platform()?.PointIn("10580");
        World.Sound().ClickButtonMusic();
        World.Pool().PoolClear();
        World.Containers().DestroyChildren();
        World.SceneFlow().sceneName = "主场景";
        SceneManager.LoadScene(AsyncLoadScene.Name);
    }

    public void SeButtonClick()
    {
        World.Sound().ToggleSound();
        ShowSwitches();
    }

    public void MusicButtonClick()
    {
        World.Sound().ToggleMusic();
        ShowSwitches();
    }

    public void UseButton()
    {
        World.Sound().ClickButtonMusic();
        WebPages.Open(World, userWebStr);
    }

    public void PrivacyButton()
    {
        World.Sound().ClickButtonMusic();
        WebPages.Open(World, privacyStr);
    }
}
