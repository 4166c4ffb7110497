/*
 * Holds the line art of the colouring pages as plain data, built once when the class is first
 * used. ColouringModels makes one game object for each piece, and ColouringPictures draws the same
 * pieces in the same order for the menu thumbnail, so an edit here changes both. Coordinates start
 * at the bottom left with y upwards. Shapes listed inside one piece share its object, picture and
 * touch box; a part that should take its own colour needs its own piece.
 */
namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The six colouring pages, each a list of pieces on a 700 x 700 pixel page (7 x 7 units at 100
/// pixels per unit); later pieces lie on top. A cat, a house, a boat, a fish, a butterfly and a car.
/// </summary>
internal static class ColouringPages
{
    public const int Size = 700;

    /// <summary>
    /// The position in this array is the page's id, and template and thumbnail names are made from
    /// it. Inserting or reordering a page therefore shifts the names of the pages after it, while
    /// adding one at the end leaves them alone.
    /// </summary>
    public static readonly PagePiece[][] Pages = [Cat(), House(), Boat(), Fish(), Butterfly(), Car()];

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// The tail comes before the body and the ears before the head, so their inner ends are
    /// covered. The front paws come last to lie over the body.
    /// </summary>
    private static PagePiece[] Cat() =>
    [
        new("尾巴", new Poly([P(500, 150), P(590, 180), P(648, 270), P(652, 380), P(612, 398), P(598, 300), P(560, 232), P(480, 205)])),
        new("身体", new Oval(P(350, 205), P(185, 135))),
        new("左耳", new Poly([P(218, 470), P(236, 646), P(340, 540)])),
        new("右耳", new Poly([P(482, 470), P(464, 646), P(360, 540)])),
        new("头", new Oval(P(350, 420), P(158, 132)),
            new Dot(P(290, 440), 17), new Dot(P(410, 440), 17),
            new Line(P(330, 385), P(350, 370), P(370, 385)), new Line(P(350, 370), P(350, 350)),
            new Line(P(325, 335), P(350, 350), P(375, 335)),
            new Line(P(250, 380), P(160, 395)), new Line(P(250, 362), P(165, 350)),
            new Line(P(450, 380), P(540, 395)), new Line(P(450, 362), P(535, 350))),
        new("左爪", new Oval(P(270, 90), P(62, 40)), new Line(P(255, 70), P(255, 95)), new Line(P(285, 70), P(285, 95))),
        new("右爪", new Oval(P(430, 90), P(62, 40)), new Line(P(415, 70), P(415, 95)), new Line(P(445, 70), P(445, 95))),
    ];

    /// <summary>
    /// The roof's base at y 330 overlaps the wall's top at 345, which hides the seam. The chimney
    /// starts at y 380, below the roof's slope (about 393 at the chimney's right side), so the roof
    /// must come later to cover its foot.
    /// </summary>
    private static PagePiece[] House() =>
    [
        new("草地", new Block(new Rect(30, 30, 640, 70), 30)),
        new("太阳", new Oval(P(115, 595), P(62, 62)), new Dot(P(95, 605), 8), new Dot(P(135, 605), 8), new Line(P(95, 575), P(115, 565), P(135, 575))),
        new("烟囱", new Block(new Rect(430, 380, 64, 170), 6)),
        new("墙", new Block(new Rect(185, 95, 330, 250), 8)),
        new("屋顶", new Poly([P(140, 330), P(350, 530), P(560, 330)])),
        new("门", new Block(new Rect(305, 95, 90, 150), 40), new Dot(P(380, 170), 9)),
        new("左窗", new Block(new Rect(215, 205, 70, 70), 8), new Line(P(250, 205), P(250, 275)), new Line(P(215, 240), P(285, 240))),
        new("右窗", new Block(new Rect(415, 205, 70, 70), 8), new Line(P(450, 205), P(450, 275)), new Line(P(415, 240), P(485, 240))),
    ];

    /// <summary>
    /// The mast begins at y 220, under the hull's top at 250, and the hull's bottom at 120 is below
    /// the sea's lowest crest line at 150. Hull after mast and sea after hull keep both joins
    /// hidden.
    /// </summary>
    private static PagePiece[] Boat() =>
    [
        new("云", new Oval(P(150, 580), P(70, 48)), new Oval(P(215, 610), P(62, 55)), new Oval(P(270, 575), P(58, 42))),
        new("桅杆", new Block(new Rect(340, 220, 22, 370), 6)),
        new("大帆", new Poly([P(374, 260), P(374, 575), P(580, 260)])),
        new("小旗", new Poly([P(330, 540), P(330, 610), P(240, 575)])),
        new("船身", new Poly([P(110, 250), P(600, 250), P(510, 120), P(190, 120)]),
            new Ring(P(240, 195), 20), new Ring(P(350, 195), 20), new Ring(P(460, 195), 20)),
        new("海浪", new Poly(Wave(30, 670, 30, 150, 22, 5))),
    ];

    /// <summary>
    /// Tail and back fin reach into the body and are listed before it; the side fin follows it to
    /// stay visible.
    /// </summary>
    private static PagePiece[] Fish() =>
    [
        new("水草", new Poly([P(40, 30), P(110, 30), P(118, 150), P(92, 260), P(70, 150)]), new Poly([P(100, 30), P(170, 30), P(160, 120), P(150, 200), P(128, 110)])),
        new("尾巴", new Poly([P(500, 350), P(650, 470), P(625, 350), P(650, 230)])),
        new("背鳍", new Poly([P(250, 460), P(320, 570), P(430, 470)])),
        new("身体", new Oval(P(330, 350), P(205, 140)),
            new Ring(P(220, 385), 26), new Dot(P(224, 385), 12),
            new Line(P(290, 450), P(310, 350), P(290, 250)),
            new Line(P(180, 300), P(210, 285), P(240, 300))),
        new("鱼鳍", new Poly([P(360, 320), P(450, 270), P(430, 350)])),
        new("大泡泡", new Oval(P(120, 500), P(34, 34))),
        new("中泡泡", new Oval(P(160, 590), P(24, 24))),
        new("小泡泡", new Oval(P(105, 645), P(16, 16))),
    ];

    /// <summary>
    /// Left and right parts mirror each other about x 350, so the x values of a pair add up to 700,
    /// as 225 and 475 do. Move both sides together.
    /// </summary>
    private static PagePiece[] Butterfly() =>
    [
        new("左上翅", new Oval(P(225, 450), P(150, 125))),
        new("右上翅", new Oval(P(475, 450), P(150, 125))),
        new("左下翅", new Oval(P(255, 245), P(105, 95))),
        new("右下翅", new Oval(P(445, 245), P(105, 95))),
        new("左花纹", new Oval(P(200, 465), P(52, 45))),
        new("右花纹", new Oval(P(500, 465), P(52, 45))),
        new("身体", new Oval(P(350, 340), P(32, 175)), new Line(P(325, 290), P(375, 290)), new Line(P(325, 240), P(375, 240))),
        new("头", new Oval(P(350, 540), P(45, 42)), new Dot(P(333, 548), 7), new Dot(P(367, 548), 7),
            new Line(P(335, 575), P(300, 640), P(280, 650)), new Line(P(365, 575), P(400, 640), P(420, 650))),
    ];

    /// <summary>
    /// The windows start at y 345, just above the body's top at 340, and follow the roof they lie
    /// on. The wheels are centred on the body's lower edge at 150 and come last.
    /// </summary>
    private static PagePiece[] Car() =>
    [
        new("马路", new Block(new Rect(30, 30, 640, 80), 20), new Line(P(80, 70), P(170, 70)), new Line(P(300, 70), P(400, 70)), new Line(P(530, 70), P(620, 70))),
        new("车顶", new Poly([P(200, 330), P(250, 460), P(470, 460), P(540, 330)])),
        new("车身", new Block(new Rect(90, 150, 540, 190), 60), new Line(P(360, 175), P(360, 320))),
        new("前窗", new Poly([P(372, 345), P(372, 440), P(460, 440), P(515, 345)])),
        new("后窗", new Poly([P(228, 345), P(265, 440), P(348, 440), P(348, 345)])),
        new("车灯", new Oval(P(595, 275), P(22, 30))),
        new("后轮", new Oval(P(215, 150), P(68, 68)), new Dot(P(215, 150), 18)),
        new("前轮", new Oval(P(500, 150), P(68, 68)), new Dot(P(500, 150), 18)),
    ];

    // A sea band whose top is a row of round waves.
    private static Vector2[] Wave(float x0, float x1, float bottom, float top, float height, int waves)
    {
        // The outline runs from bottom right to bottom left and then along the top from left to
        // right, so it closes without crossing itself.
        var points = new List<Vector2> { P(x1, bottom), P(x0, bottom) };
        const int steps = 60;
        // The end is included, giving 61 points, so the last one lands exactly on x1.
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            // The absolute sine makes every half turn a hump. With 5 waves each takes 12 steps:
            // step 6 is a crest at 150 + 22 = 172, and step 12 is back at 150.
            points.Add(P(x0 + (x1 - x0) * t, top + height * MathF.Abs(MathF.Sin(t * waves * MathF.PI))));
        }
        return [.. points];
    }
}
