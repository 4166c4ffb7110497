using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Objects;

/// <summary>A headless host with the game registered, the containers built, the island's camera and a recorder on the bus.</summary>
public abstract class ObjectsFixture
{
    protected readonly HeadlessHost Host = new();
    protected readonly List<IBusMessage> Posted = [];
    protected readonly List<string> Log = [];

    protected ObjectsFixture()
    {
        Debug.AddSink((_, text) => Log.Add(text));
        GameBoot.RegisterAll();
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().fieldOfView = 32f;
        camera.transform.position = new Vector3(0f, 1.5f, 9.5f);
        camera.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        Host.Frame();
    }

    protected MessageBus Bus => Host.World.Bus();

    /// <summary>Sends a pet's claim on a play object by its message's text: "宠物触发互动" walking up, "宠物放手触发互动" dropped on it.</summary>
    protected void SendClaim(string type, string item, Transform pet) => Bus.Send(type switch
    {
        PetWalkedUpToObject.Name => new PetWalkedUpToObject(item, pet),
        PetDroppedOnObject.Name => new PetDroppedOnObject(item, pet),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a claim"),
    });

    /// <summary>A play object or bowl from its template, under the play-object container.</summary>
    protected static T Spawn<T>(string path, Vector3 at) where T : Component
    {
        GameObject go = Object.Instantiate(Resources.LoadTemplate(path)!, World.Current.Containers().playObjectParent);
        go.transform.position = at;
        return go.GetComponent<T>()!;
    }

    /// <summary>
    /// A dressed adult from the island's template, among the pets, past its first frame; it has no
    /// walk points, so it stands where it is put.
    /// </summary>
    protected Pet MakePet(Vector3 at)
    {
        Pet pet = World.Current.Pool().Get("宠物", "宠物岛/宠物", World.Current.Containers().petParent)!.GetComponent<Pet>()!;
        pet.transform.position = at;
        pet.PetKeepInforRead(new PetKeepInfor { id = 1001 });
        Host.Frame();
        return pet;
    }

    /// <summary>The animation state the pet shows.</summary>
    protected static string State(Pet pet) => pet.petAnim!.GetCurrentAnimatorStateInfo(0).name;

    protected int Count<T>() where T : IBusMessage => Posted.OfType<T>().Count();
}
