namespace Elfling.Game.Objects;

/// <summary>
/// The one list of play objects: the play items and the food bowl, the island's creatures and
/// scenery, and the tap furniture, one line per object's model. The boot code calls
/// <see cref="Register"/> once, before the first scene loads; a registered template replaces any
/// stand-in of the same path.
/// </summary>
public static class ObjectsContent
{
    internal static readonly ObjectEntry[] Entries =
    [
        SwingModel.Entry,
        PetUpModel.Entry,
        TreadmillModel.Entry,
        CannonModel.Entry,
        BubbleMachineModel.Entry,
        TrampolineModel.Entry,
        SlideModel.Entry,
        PlaneModel.Entry,
        SeeSawModel.Entry,
        BedModel.Entry,
        SleepSofaModel.Entry,
        GameSofaModel.Entry,
        TentModel.Entry,
        PetFeedModel.Entry,
        WashModel.Entry,
        PetWCModel.Entry,
        TestHeighModel.Entry,
        TestWeightModel.Entry,
        DJModel.Entry,
        ConcertModel.Entry,
        RadioModel.Entry,
        ClothesChangeModel.Entry,
        BirdModel.Entry,
        SongShuModel.Entry,
        CaoModel.Entry,
        MuTongModel.Entry,
        HuaHuaTIModel.Entry,
        BallonModel.Entry,
        FishModel.Entry,
        CrabModel.Entry,
        LittleAnimalModel.Entry,
        ButterFlyModel.Entry,
        ShipModel.Entry,
        DoorModel.Entry,
        EnjoyTheCoolModel.Entry,
        HomeTreeModel.Entry,
        MoveTreeModel.Entry,
        WateringModel.Entry,
        WindowModel.Entry,
        ChairsModel.Entry,
        TrophyModel.Entry,
        VaseModel.Entry,
        LanziModel.Entry,
        StorageModel.Entry,
        BinXiangModel.Entry,
        ShuiJingModel.Entry,
        FireModel.Entry,
        PictrueModel.Entry,
    ];

    public static void Register()
    {
        foreach (ObjectEntry entry in Entries)
        {
            foreach ((string path, Func<Sprite> draw) in entry.Pictures) Resources.RegisterSprite(path, draw);
            Resources.RegisterTemplate(entry.Path, entry.Build);
            foreach ((string path, Func<GameObject> build) in entry.Spawns) Resources.RegisterTemplate(path, build);
        }
    }
}
