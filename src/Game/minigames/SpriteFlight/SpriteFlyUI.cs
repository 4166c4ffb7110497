/*
 * Turns a pull on the play area into a launch and shows how the round goes. ButtonDown stores the
 * press point in world space and sets canCount; while that is set, Update keeps recomputing offSet
 * and redrawing the arc, and ButtonUp sends the latest offSet on the message bus, where
 * SpriteFlyMan applies it as a force. canClick gates both buttons: a release, a failure or a win
 * closes it, and a landing or a revive opens it again. The figure's other messages drive the bar,
 * the score and the panels.
 */
using System.Globalization;
using Elfling.Game.MiniGames.Panels;

namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// Sprite flight's screen: press, pull back and let go to launch the figure, with the dotted
/// arc while pulling; the progress bar (or the running score from level 9), the gold counter
/// coins fly into, and the win, revive and failure panels.
/// </summary>
public sealed class SpriteFlyUI : MiniGameScreen
{
    public const float MinForce = 300f;
    public const float MaxForce = 900f;

    public SpriteFlyMan? spriteFlyMan;
    public AimDots? fireLine;
    public bool canClick = true;
    public Transform? flyMan;
    public Vector3 clickBeginPos;
    public Vector3 offSet;
    public bool canCount;
    /// <summary>
    /// Force per world unit of pull: 1.5 units already reach MinForce and 4.5 reach MaxForce.
    /// </summary>
    public float forcePower = 200f;
    /// <summary>
    /// Divides force into speed for the drawn arc: a force of 400 is drawn at 8 units a second.
    /// </summary>
    public float directPower = 50f;
    /// <summary>
    /// Update starts at 1, so 10 gives nine points, one for each dot the scene builds.
    /// </summary>
    public int posCount = 10;
    public float deltaTime = 0.1f;
    public Text? goldText;
    public Transform? goldImage;
    public Slider? slider;
    public float endPosX;
    public Text? scoreText;
    public bool isRepeat;
    public GameObject? hand;
    public bool handShow;

    private Date Record => World.Save().date;

    protected override void Start()
    {
        ShowGold();
        World.Round().nowScore = 0;
        World.Round().nowGold = 0;
        bool firstLevel = Record.petFlyLv == 1;
        hand?.SetActive(firstLevel);
        handShow = firstLevel;
    }

    private void ShowGold()
    {
        if (goldText) goldText!.text = Gold.Shown.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The scene puts the camera at z -10, so a depth of 10 lands on the plane z = 0 where the
    /// figure flies.
    /// </summary>
    private static Vector3 TouchInWorld()
    {
        Vector3 p = Input.mousePosition;
        return Camera.main is { } cam ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 10f)) : Vector3.zero;
    }

    public void ButtonDown()
    {
        World.Sound().ClickButtonMusic();
        if (!canClick) return;
        clickBeginPos = TouchInWorld();
        canCount = true;
        spriteFlyMan?.Crouch();
        if (!handShow) return;
        handShow = false;
        World.Delays().DelayAction(() => hand?.SetActive(false), 0.5f);
    }

    public void ButtonUp()
    {
        if (!canClick) return;
        canClick = false;
        canCount = false;
        World.Bus().Send(new SpriteFlightLaunched(offSet));
        fireLine?.Clear();
    }

    /// <summary>The launch force for a pull from the press point to the pointer: always right and up, each way between 300 and 900.</summary>
    public Vector3 Force(Vector3 pulled)
    {
        // Press point minus pointer, so pulling left and down launches right and up. A pull of 2
        // units left and 1 down gives (400, 300), the second raised from 200.
        Vector3 d = clickBeginPos - pulled;
        return new Vector3(Mathf.Clamp(d.x * forcePower, MinForce, MaxForce), Mathf.Clamp(d.y * forcePower, MinForce, MaxForce), 0f);
    }

    protected override void Update()
    {
        if (!canCount) return;
        offSet = Force(TouchInWorld());
        if (fireLine is null || flyMan is null) return;
        float g = Physics.gravity.y;
        var points = new List<Vector3>(posCount - 1);
        for (int k = 1; k < posCount; k++)
        {
            float t = deltaTime * k;
            // The fall is g t² without the usual half because the figure's gravityScale is 2;
            // change one and the dots no longer match the flight.
            points.Add(flyMan.position + new Vector3(offSet.x / directPower * t, g * t * t + offSet.y / directPower * t, 0f));
        }
        fireLine.SetPositions(points);
    }

    protected override void Listen(MessageBus bus)
    {
        bus.Subscribe<SpriteFlightFigure>(this, figure => flyMan = figure.Figure);
        bus.Subscribe<SpriteFlightEnd>(this, end => endPosX = end.X);
        bus.Subscribe<SpriteFlightRestart>(this, _ =>
        {
            slider?.gameObject.SetActive(false);
            isRepeat = true;
            scoreText?.gameObject.SetActive(true);
        });
        bus.Subscribe<SpriteFlightLanded>(this, landing => Landed(landing.Position.x));
        bus.Subscribe<SpriteFlightOnEnd>(this, _ => { if (slider) slider!.value = 1f; });
        bus.Subscribe<SpriteFlightWon>(this, _ => Won());
        bus.Subscribe<SpriteFlightFailed>(this, _ =>
        {
            canClick = false;
            RelifePanel.Open(transform);
        });
        bus.Subscribe<Revived>(this, _ => canClick = true);
        bus.Subscribe<SpriteFlightCoin>(this, coin => CoinCaught(coin.Position));
    }

    private void Landed(float x)
    {
        canClick = true;
        // endPosX stays 0 until SpriteFlightEnd brings the end block's place, so the check avoids
        // dividing by zero. Landing at 15 of 60 fills a quarter.
        if (slider && endPosX > 0f) slider!.value = Mathf.Clamp01(x / endPosX);
        // A leap within the second forfeits the point.
        World.Delays().DelayAction(() =>
        {
            // A fall within the second also costs the point, since SpriteFlightFailed closes
            // canClick.
            if (!this || !canClick) return;
            MiniGameRound round = World.Round();
            round.nowScore += 1;
            if (isRepeat && scoreText) scoreText!.text = round.nowScore.ToString(CultureInfo.InvariantCulture);
            if (Record.petFlyMaxScore >= round.nowScore) return;
            Record.petFlyMaxScore = round.nowScore;
            World.Save().SaveInfor();
        }, 1f);
    }

    private void Won()
    {
        if (slider) slider!.value = 1f;
        Date date = Record;
        foreach (LittleThingExcel row in World.Tables().littleThingArray.array)
            if (row.unlockType == 3 && row.unlockNum == date.petFlyLv) World.Island().AddPlayItem(row.des);
        canClick = false;
        date.petFlyLv += 1;
        World.Save().SaveInfor();
        SuccessPanel.Open(transform);
    }

    private void CoinCaught(Vector3 world)
    {
        // The coin is caught in the world but flies across the screen layer, so its place is
        // converted first.
        Vector3 from = Camera.main is { } cam ? cam.WorldToScreenPoint(world) : Vector3.zero;
        CollectCoin(from, goldImage, ShowGold);
    }
}
