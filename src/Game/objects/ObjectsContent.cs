namespace Elfling.Game.Objects;

/// <summary>
/// Registers the play objects' templates under "互动组件/" and the food bowl's; the boot code
/// calls <see cref="Register"/> once, before the first scene loads. A registered template
/// replaces any stand-in of the same path.
/// </summary>
public static class ObjectsContent
{
    public static void Register()
    {
        Resources.RegisterTemplate(SwingModel.Path, SwingModel.Build);
        Resources.RegisterTemplate(PetUpModel.Path, PetUpModel.Build);
        Resources.RegisterTemplate(TreadmillModel.Path, TreadmillModel.Build);
        Resources.RegisterTemplate(CannonModel.Path, CannonModel.Build);
        Resources.RegisterTemplate(BubbleMachineModel.Path, BubbleMachineModel.Build);
        Resources.RegisterTemplate(BubbleMachineModel.BubblePath, BubbleMachineModel.BuildBubble);
        Resources.RegisterTemplate(TrampolineModel.Path, TrampolineModel.Build);
        Resources.RegisterTemplate(SlideModel.Path, SlideModel.Build);
        Resources.RegisterTemplate(PlaneModel.Path, PlaneModel.Build);
        Resources.RegisterTemplate(SeeSawModel.Path, SeeSawModel.Build);
        Resources.RegisterTemplate(BedModel.Path, BedModel.Build);
        Resources.RegisterTemplate(SleepSofaModel.Path, SleepSofaModel.Build);
        Resources.RegisterTemplate(GameSofaModel.Path, GameSofaModel.Build);
        Resources.RegisterTemplate(TentModel.Path, TentModel.Build);
        Resources.RegisterTemplate(PetFeedModel.Path, PetFeedModel.Build);
        Resources.RegisterTemplate(WashModel.Path, WashModel.Build);
        Resources.RegisterTemplate(PetWCModel.Path, PetWCModel.Build);
        Resources.RegisterTemplate(TestHeighModel.Path, TestHeighModel.Build);
        Resources.RegisterTemplate(TestWeightModel.Path, TestWeightModel.Build);
        Resources.RegisterTemplate(DJModel.Path, DJModel.Build);
        Resources.RegisterTemplate(ConcertModel.Path, ConcertModel.Build);
        Resources.RegisterTemplate(RadioModel.Path, RadioModel.Build);
        Resources.RegisterTemplate(ClothesChangeModel.Path, ClothesChangeModel.Build);
        CreatureContent.Register();
        RegisterFurniture();
    }

    // The tap furniture the island places by name.
    private static void RegisterFurniture()
    {
        PictrueModel.RegisterPictures();
        Resources.RegisterTemplate(HomeTreeModel.Path, HomeTreeModel.Build);
        Resources.RegisterTemplate(MoveTreeModel.Path, MoveTreeModel.Build);
        Resources.RegisterTemplate(WateringModel.Path, WateringModel.Build);
        Resources.RegisterTemplate(WindowModel.Path, WindowModel.Build);
        Resources.RegisterTemplate(ChairsModel.Path, ChairsModel.Build);
        Resources.RegisterTemplate(TrophyModel.Path, TrophyModel.Build);
        Resources.RegisterTemplate(VaseModel.Path, VaseModel.Build);
        Resources.RegisterTemplate(LanziModel.Path, LanziModel.Build);
        Resources.RegisterTemplate(StorageModel.Path, StorageModel.Build);
        Resources.RegisterTemplate(BinXiangModel.Path, BinXiangModel.Build);
        Resources.RegisterTemplate(ShuiJingModel.Path, ShuiJingModel.Build);
        Resources.RegisterTemplate(FireModel.Path, FireModel.Build);
        Resources.RegisterTemplate(PictrueModel.Path, PictrueModel.Build);
    }
}
