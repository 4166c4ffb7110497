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
        Resources.RegisterTemplate(PetUp.Path, PetUpModel.Build);
        Resources.RegisterTemplate(TreadmillModel.Path, TreadmillModel.Build);
        Resources.RegisterTemplate(CannonModel.Path, CannonModel.Build);
        Resources.RegisterTemplate(BubbleMachineModel.Path, BubbleMachineModel.Build);
        Resources.RegisterTemplate(PaoPao.Path, BubbleMachineModel.BuildBubble);
        Resources.RegisterTemplate(TrampolineModel.Path, TrampolineModel.Build);
        Resources.RegisterTemplate(SlideModel.Path, SlideModel.Build);
        Resources.RegisterTemplate(PlaneModel.Path, PlaneModel.Build);
        Resources.RegisterTemplate(SeeSawModel.Path, SeeSawModel.Build);
        Resources.RegisterTemplate(BedModel.Path, BedModel.Build);
        Resources.RegisterTemplate(SleepSofaModel.Path, SleepSofaModel.Build);
        Resources.RegisterTemplate(GameSofaModel.Path, GameSofaModel.Build);
        Resources.RegisterTemplate(TentModel.Path, TentModel.Build);
        Resources.RegisterTemplate(PetFeed.Path, PetFeedModel.Build);
        Resources.RegisterTemplate(Wash.Path, WashModel.Build);
        Resources.RegisterTemplate(PetWC.Path, PetWCModel.Build);
        Resources.RegisterTemplate(TestHeigh.Path, TestHeighModel.Build);
        Resources.RegisterTemplate(TestWeight.Path, TestWeightModel.Build);
        Resources.RegisterTemplate(DJ.Path, DJModel.Build);
        Resources.RegisterTemplate(Concert.Path, ConcertModel.Build);
        Resources.RegisterTemplate(Radio.Path, RadioModel.Build);
        Resources.RegisterTemplate(ClothesChangeModel.Path, ClothesChangeModel.Build);
        CreatureContent.Register();
        RegisterFurniture();
    }

    // The tap furniture the island places by name.
    private static void RegisterFurniture()
    {
        PictrueModel.RegisterPictures();
        Resources.RegisterTemplate(HomeTree.Path, HomeTreeModel.Build);
        Resources.RegisterTemplate(MoveTree.Path, MoveTreeModel.Build);
        Resources.RegisterTemplate(Watering.Path, WateringModel.Build);
        Resources.RegisterTemplate(Window.Path, WindowModel.Build);
        Resources.RegisterTemplate(Chairs.Path, ChairsModel.Build);
        Resources.RegisterTemplate(Trophy.Path, TrophyModel.Build);
        Resources.RegisterTemplate(Vase.Path, VaseModel.Build);
        Resources.RegisterTemplate(LanziModel.Path, LanziModel.Build);
        Resources.RegisterTemplate(StorageModel.Path, StorageModel.Build);
        Resources.RegisterTemplate(BinXiang.Path, BinXiangModel.Build);
        Resources.RegisterTemplate(ShuiJing.Path, ShuiJingModel.Build);
        Resources.RegisterTemplate(Fire.Path, FireModel.Build);
        Resources.RegisterTemplate(Pictrue.Path, PictrueModel.Build);
    }
}
