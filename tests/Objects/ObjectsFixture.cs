using Elfling.Game;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Objects;

/// <summary>A headless host with the game registered, the containers built, the island's camera and a recorder on the bus.</summary>
public abstract class ObjectsFixture
{
    protected readonly HeadlessHost Host = new();
    protected readonly List<s_message> Posted = [];
    protected readonly List<string> Log = [];

    protected ObjectsFixture()
    {
        Debug.AddSink((_, text) => Log.Add(text));
        GameBoot.RegisterAll();
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        Bus.Add_handle(recorder);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().fieldOfView = 32f;
        camera.transform.position = new Vector3(0f, 1.5f, -9.5f);
        Host.Frame();
    }

    protected static cmessage_center Bus => cmessage_center.Instance!;

    /// <summary>A play object or bowl from its template, under the play-object container.</summary>
    protected static T Spawn<T>(string path, Vector3 at) where T : Component
    {
        GameObject go = Object.Instantiate(Resources.LoadTemplate(path)!, GameParentManager.bulletParent);
        go.transform.position = at;
        return go.GetComponent<T>()!;
    }

    /// <summary>A pet among the pets, with its collider and its play finder.</summary>
    protected static FixturePet MakePet(Vector3 at)
    {
        var go = new GameObject("宠物(Clone)") { tag = "pet" };
        go.transform.SetParent(GameParentManager.enemyParent, false);
        go.transform.position = at;
        CapsuleCollider body = go.AddComponent<CapsuleCollider>();
        body.radius = 0.3f;
        body.height = 1.1f;
        body.center = new Vector3(0f, 0.55f, 0f);
        FixturePet pet = go.AddComponent<FixturePet>();
        PetFindItem.AttachTo(pet);
        return pet;
    }

    protected int Count(string type) => Posted.Count(m => m.m_type == type);
}
