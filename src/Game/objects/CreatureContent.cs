/*
 * Pairs each creature or scenery path with the method that builds it, handing the Build methods
 * over as delegates, while the fish and the ship are registered through their own Register calls.
 */
namespace Elfling.Game.Objects;

/// <summary>Registers the island's creatures and scenery under "场景/", and the fish's bubbles.</summary>
internal static class CreatureContent
{
    public static void Register()
    {
        Resources.RegisterTemplate(BirdModel.Path, BirdModel.Build);
        Resources.RegisterTemplate(SongShuModel.Path, SongShuModel.Build);
        Resources.RegisterTemplate(CaoModel.Path, CaoModel.Build);
        Resources.RegisterTemplate(MuTongModel.Path, MuTongModel.Build);
        Resources.RegisterTemplate(HuaHuaTIModel.Path, HuaHuaTIModel.Build);
        Resources.RegisterTemplate(BallonModel.Path, BallonModel.Build);
        // The fish has two paths to cover, its own and the bubble effect that its tap fetches from
        // the pool, so one path and builder pair would not be enough.
        FishModel.Register();
        Resources.RegisterTemplate(CrabModel.Path, CrabModel.Build);
        Resources.RegisterTemplate(LittleAnimalModel.Path, LittleAnimalModel.Build);
        Resources.RegisterTemplate(ButterFlyModel.Path, ButterFlyModel.Build);
        ShipModel.Register();
        Resources.RegisterTemplate(DoorModel.Path, DoorModel.Build);
        Resources.RegisterTemplate(EnjoyTheCoolModel.Path, EnjoyTheCoolModel.Build);
    }
}
