/*
 * Guards the registration list of play objects against entries that are forgotten, doubled or
 * missing. Reflection collects the entries declared across the game assembly and compares them
 * with the list, while the other tests compare template and picture paths with each other and with
 * what the island places. It needs no host, since it reads only static data and one table that it
 * loads itself.
 */
using System.Reflection;
using Elfling.Game.Data;
using Elfling.Game.Home;
using Elfling.Game.Objects;
using Elfling.Game.Objects.Shared;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

/// <summary>The one registration list of play objects, checked against every model and everything the island places.</summary>
public class ObjectsContentTests
{
    /// <summary>
    /// An entry's own path comes first, then those of its spawns, so a spawned template counts as
    /// registered and must be unique as well.
    /// </summary>
    private static IEnumerable<string> TemplatePaths =>
        ObjectsContent.Entries.SelectMany(e => e.Spawns.Select(s => s.Path).Prepend(e.Path));

    [Fact]
    public void EveryModelsEntry_IsListedOnce()
    {
        // Takes static fields of type ObjectEntry from the types of the game assembly, public or
        // not, and leaves out those of ObjectsContent itself.
        ObjectEntry[] declared = typeof(ObjectsContent).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => f.FieldType == typeof(ObjectEntry) && f.DeclaringType != typeof(ObjectsContent))
            .Select(f => (ObjectEntry)f.GetValue(null)!)
            .ToArray();

        // Without this, an empty search would let the check on the next line pass for nothing.
        Assert.NotEmpty(declared);
        // Compares by reference, so an equal copy of an entry in the list does not stand in for
        // the declared one.
        Assert.All(declared, entry => Assert.Single(ObjectsContent.Entries, listed => ReferenceEquals(listed, entry)));
        // Catches the other direction: a listed entry that no type declares would make the list
        // longer.
        Assert.Equal(declared.Length, ObjectsContent.Entries.Length);
    }

    [Fact]
    public void EveryTemplateAndPicture_HasAPathOfItsOwn()
    {
        string[] pictures = [.. ObjectsContent.Entries.SelectMany(e => e.Pictures.Select(p => p.Path))];

        // Selects the repeated paths themselves, so a failure names them.
        Assert.Empty(TemplatePaths.GroupBy(p => p).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(pictures.GroupBy(p => p).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void EverythingTheIslandPlaces_AndEveryShippedPlayItem_IsARegisteredObject()
    {
        var table = new LittleThingArray();
        table.Load();
        string[] placed =
        [
            .. HomeLayout.Creatures.Select(c => c.Path),
            .. HomeLayout.Furniture.Select(f => f.Path),
            .. table.array.Select(r => "互动组件/" + r.des),
            TrophyModel.Path,
            RadioModel.Path,
            IFoodBowl.Path,
        ];

        Assert.NotEmpty(table.array);
        // Except leaves the placed paths that have no registered template, and a failure shows
        // just those.
        Assert.Empty(placed.Except(TemplatePaths));
    }
}
