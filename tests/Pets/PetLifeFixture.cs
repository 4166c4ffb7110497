using System.Text.Json;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

/// <summary>
/// The pets' host with a talk table of its own (one talk: line 10 by the starter, line 110 by the
/// partner), the food bowl, and the island's camera, so pointer points land where they do there.
/// </summary>
public abstract class PetLifeFixture : PetsFixture
{
    protected const string StarterWords = "你好呀";
    protected const string PartnerWords = "你好你好";

    protected PetLifeFixture()
    {
        string configs = Path.Combine(Resources.ContentRoot, "Configs");
        var options = new JsonSerializerOptions { IncludeFields = true };
        void Write<T>(string table, T[] rows) => File.WriteAllText(Path.Combine(configs, table + ".json"), JsonSerializer.Serialize(new { array = rows }, options));
        Write("TalkExcel", new TalkExcel[]
        {
            new() { id = 10, des = StarterWords, faceShowRate = 1f, faceList = [330], animatorId = 2 },
            new() { id = 110, des = PartnerWords, faceShowRate = 0f, faceList = [], animatorId = 1 },
        });
        Write("TalkEventExcel", new TalkEventExcel[] { new() { eventId = 1, talkList = [10, 110] } });
        // What the pets say is the language's line for each talk row.
        string languages = Directory.CreateDirectory(Path.Combine(Resources.ContentRoot, Texts.Folder)).FullName;
        File.WriteAllText(Path.Combine(languages, Texts.English + ".json"),
            JsonSerializer.Serialize(new Dictionary<string, string> { [Texts.TalkKey(10)] = StarterWords, [Texts.TalkKey(110)] = PartnerWords }));
        Reload();
        ObjectsContent.Register();
        Camera cam = Camera.main!;
        cam.fieldOfView = 32f;
        cam.transform.position = new Vector3(0f, 2f, 9.5f);
        cam.transform.localEulerAngles = new Vector3(8f, 180f, 0f);
    }

    /// <summary>A dressed adult at <paramref name="at"/>, past its first frame.</summary>
    protected Pet NewPet(Vector3 at)
    {
        Pet pet = Spawn<Pet>("宠物", "宠物岛/宠物");
        pet.transform.position = at;
        pet.PetKeepInforRead(new PetKeepInfor { id = 1001 });
        Host.Frame();
        return pet;
    }

    /// <summary>The index of the voice the pet's source plays or last played; −1 before any.</summary>
    protected static int Voice(Pet pet) => pet.voice!.audioClips.IndexOf(pet.voice.audioSource!.clip!);

    protected static string State(Pet pet) => pet.petAnim!.GetCurrentAnimatorStateInfo(0).name;

    protected static Vector3 ScreenOf(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private static InputSystem Pointer => World.Current.GetSystem<InputSystem>();

    protected void Press(Vector3 screen)
    {
        Pointer.PointerDown(screen);
        Host.Frame();
    }

    protected void DragTo(Vector3 screen)
    {
        Pointer.PointerMove(screen);
        Host.Frame();
    }

    protected void Release(Vector3 screen)
    {
        Pointer.PointerUp(screen);
        Host.Frame();
    }

    /// <summary>The screen point over the middle of the pet's body.</summary>
    protected static Vector3 OnPet(Pet pet) => ScreenOf(pet.transform.position + new Vector3(0f, 0.5f, 0f));

    protected int Count<T>() where T : IBusMessage => Posted.OfType<T>().Count();
}
