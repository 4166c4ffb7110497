/*
 * Builds the radio's object tree and wires it to the Radio component that answers taps. The stool
 * hangs on the model, while the casing and all its fittings hang on a body part of their own, the
 * one that gets the Sway. Sway and Radio share one animator, so it is added before either of them.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The radio template "主场景/收音机": a coral radio with a speaker, two knobs and an antenna on
/// a little stool; it rocks to the beat while a song plays and music notes dance over it. It
/// rests at 1.4, the size its tap returns it to.
/// </summary>
internal static class RadioModel
{
    public const string Path = "主场景/收音机";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        // Taking the scale from Radio.RestSize keeps the built size equal to the one a tap tweens
        // back to.
        Transform model = ItemModel.Root("收音机", Radio.RestSize, out GameObject root);
        ShapeKit.Shape(model, "凳子", Shape.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.7f, 0.3f, 0.5f), WoodLight);
        GameObject body = ShapeKit.Part(model, "机身", new Vector3(0f, 0.3f, 0f));
        Transform t = body.transform;
        ShapeKit.Shape(t, "壳", Shape.Box, new Vector3(0f, 0.25f, 0f), new Vector3(0.8f, 0.5f, 0.34f), new Color(1f, 0.55f, 0.52f));
        ShapeKit.Shape(t, "喇叭", Shape.Cylinder, new Vector3(-0.17f, 0.25f, 0.17f), new Vector3(0.3f, 0.04f, 0.3f), new Color(0.98f, 0.92f, 0.82f), new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "喇叭心", Shape.Cylinder, new Vector3(-0.17f, 0.25f, 0.19f), new Vector3(0.12f, 0.04f, 0.12f), new Color(0.55f, 0.4f, 0.4f), new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "旋钮", Shape.Sphere, new Vector3(0.2f, 0.32f, 0.17f), new Vector3(0.1f, 0.1f, 0.08f), Gold);
        ShapeKit.Shape(t, "旋钮", Shape.Sphere, new Vector3(0.2f, 0.16f, 0.17f), new Vector3(0.1f, 0.1f, 0.08f), new Color(0.6f, 0.85f, 1f));
        // Leaning 20 degrees towards +x, the 0.5 long rod ends near (0.31, 0.93), so the ball
        // below has to move with any change here.
        ShapeKit.Shape(t, "天线", Shape.Cylinder, new Vector3(0.22f, 0.7f, 0f), new Vector3(0.03f, 0.5f, 0.03f), new Color(0.75f, 0.75f, 0.8f), new Vector3(0f, 0f, -20f));
        ShapeKit.Shape(t, "天线头", Shape.Sphere, new Vector3(0.31f, 0.95f, 0f), new Vector3(0.08f, 0.08f, 0.08f), Gold);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        // Radio plays this state by name, so the two strings must match.
        anim.AddState("点击", 0.4f);
        var rock = body.AddComponent<Sway>();
        rock.anim = anim;
        rock.reach = new Vector3(0f, 0f, 7f);
        rock.halfPeriod = 0.45f;

        var radio = root.AddComponent<Radio>();
        radio.anim = anim;
        // Comes back hidden; Radio shows it for the length of a song. Six bits share four colours,
        // so the last two are Pink and Sky again.
        radio.effect = Bubbling.Build(model, "音符", new Vector3(0f, 0.9f, 0.1f), [Pink, Sky, Sun, Mint], 6, 0.9f, 0.6f, 0.11f);
        radio.audioSources = [ItemModel.Source(root)];
        // Radio needs at least two clips here, or it logs a warning and stays on song 0.
        radio.audioClips = ObjectSounds.Clips(ObjectSounds.RadioSongs);
        ItemModel.Collider(root, new Vector3(0f, 0.5f, 0f), new Vector3(0.85f, 1f, 0.5f));
        return root;
    }
}
