namespace Elfling.Game.Framework;

/// <summary>The message bus's message types, in one place; the texts are the ones the game has always posted.</summary>
public static class Messages
{
    /// <summary>A baby grew up.</summary>
    public const string AdultCreated = "生成成年体";

    /// <summary>An egg hatched into a baby.</summary>
    public const string BabyCreated = "生成幼年体";

    /// <summary>Milk was dropped on a baby.</summary>
    public const string BabyMilk = "宠物幼儿喂奶";

    /// <summary>The bowl has been set down at a pet.</summary>
    public const string BowlSetDown = "宠物喂食结束";

    /// <summary>A diamond was tapped.</summary>
    public const string DiamondTapped = "钻石点击";

    /// <summary>Colouring: a colour was picked.</summary>
    public const string DrawColourChanged = "绘画画笔颜色更换";

    /// <summary>Colouring: the page under the finger.</summary>
    public const string DrawPageTouched = "画图渲染组件传递";

    /// <summary>Colouring: the finger left the page.</summary>
    public const string DrawPointerUp = "画图按钮抬起";

    /// <summary>Colouring: a reward-locked page was tapped.</summary>
    public const string DrawRewardTapped = "画画按钮广告点击";

    /// <summary>Colouring: the tool or colour changed.</summary>
    public const string DrawToolChanged = "画图方式改变";

    /// <summary>A reward unlocked a dress item.</summary>
    public const string DressRewardUnlock = "广告解锁装扮";

    /// <summary>An egg's countdown ticked.</summary>
    public const string EggCountdown = "宠物蛋倒计时";

    /// <summary>A new egg joins the island.</summary>
    public const string EggCreated = "生成宠物蛋";

    /// <summary>Payload of "生成宠物蛋": the egg was bought in the shop, which has just closed.</summary>
    public const string EggShopClosed = "关闭买蛋界面";

    /// <summary>An egg was tapped.</summary>
    public const string EggTapped = "点击UI蛋";

    /// <summary>A reward cut an egg's wait.</summary>
    public const string EggTimeCut = "宠物蛋减时成功";

    /// <summary>The egg timer panel asks for a wait cut.</summary>
    public const string EggTimeCutRequest = "宠物蛋减时请求";

    /// <summary>Food earned at a screen point; the HUD flies it and books it.</summary>
    public const string FoodReward = "领取了食物奖励";

    /// <summary>A gift box was tapped open.</summary>
    public const string GiftBoxTapped = "礼物盒点击";

    /// <summary>Gold earned at a screen point; the HUD flies the coins and books them.</summary>
    public const string GoldReward = "领取了金币奖励";

    /// <summary>The gold counter must show the wallet again.</summary>
    public const string GoldShown = "金币显示修改";

    /// <summary>The island's left and right play limits.</summary>
    public const string IslandBounds = "物件极限位置";

    /// <summary>The camera goes to a new gift box.</summary>
    public const string LookAtNewGift = "查看新礼盒";

    /// <summary>Whack-a-mole: a mole was hit.</summary>
    public const string MoleHit = "打地鼠被打了";

    /// <summary>Whack-a-mole: an obstacle was hit.</summary>
    public const string MoleObstacleHit = "打地鼠障碍物";

    /// <summary>Something cost more gold than the player has.</summary>
    public const string NotEnoughGold = "金币不足";

    /// <summary>Dress-up: put on or take off one item.</summary>
    public const string PetDressChange = "宠物装扮改变";

    /// <summary>Dress-up closed.</summary>
    public const string PetDressClose = "宠物装扮关闭";

    /// <summary>A pet went into the wardrobe: dress-up opens.</summary>
    public const string PetDressOpen = "宠物换装";

    /// <summary>Dress-up: take every item off.</summary>
    public const string PetDressRemoveAll = "宠物装扮全部移除";

    /// <summary>A pet's dress changed on its preview copy: the island's pet dresses again.</summary>
    public const string PetDressReread = "宠物换装IOS信息重读";

    /// <summary>A pet was let go over a play object.</summary>
    public const string PetDroppedOnObject = "宠物放手触发互动";

    /// <summary>A pet accepted the bowl.</summary>
    public const string PetFed = "宠物喂食成功";

    /// <summary>Food was dropped on a pet.</summary>
    public const string PetFeed = "宠物喂食";

    /// <summary>The finger pressed a pet.</summary>
    public const string PetPressed = "宠物按钮按下";

    /// <summary>The HUD's preview route opens dress-up for a kind.</summary>
    public const string PetPreviewDress = "宠物IOS换装";

    /// <summary>The finger let go of a pet.</summary>
    public const string PetReleased = "宠物按钮抬起";

    /// <summary>The walk points handed to the navigation pet.</summary>
    public const string PetWalkPoints = "宠物给予路径";

    /// <summary>The navigation pet asks for its walk points.</summary>
    public const string PetWalkPointsRequest = "宠物获取导航路径";

    /// <summary>A pet walked up to a play object.</summary>
    public const string PetWalkedUpToObject = "宠物触发互动";

    /// <summary>The render camera is no longer needed.</summary>
    public const string RenderCameraOff = "渲染摄像机关闭";

    /// <summary>The render camera is needed.</summary>
    public const string RenderCameraOn = "渲染摄像机打开";

    /// <summary>The revive offer was taken.</summary>
    public const string Revived = "成功复活";

    /// <summary>A scene lock was tapped; opens the game menu.</summary>
    public const string SceneLockTapped = "场景解锁点击";

    /// <summary>The island must not follow the finger (an object is being dragged).</summary>
    public const string ScreenLocked = "屏幕锁住";

    /// <summary>The island may follow the finger again.</summary>
    public const string ScreenUnlocked = "屏幕解锁";

    /// <summary>Gold from the daily sign-in, at a screen point.</summary>
    public const string SignInGold = "领取了金币签到奖励";

    /// <summary>Space jump: the figure caught a coin.</summary>
    public const string SpaceJumpCoin = "宠物跳跃吃到金币";

    /// <summary>Space jump: the height of the end step.</summary>
    public const string SpaceJumpEndPoint = "太空跳跃结束点";

    /// <summary>Space jump: the figure fell below the line.</summary>
    public const string SpaceJumpFailed = "太空跳跃失败";

    /// <summary>Space jump: the number of floors of the level.</summary>
    public const string SpaceJumpFloors = "太空跳跃层数";

    /// <summary>Space jump: a hop has landed.</summary>
    public const string SpaceJumpHopEnded = "太空跳跃跳跃结束";

    /// <summary>Space jump: a tap asks for a hop to one side.</summary>
    public const string SpaceJumpHopRequest = "太空跳跃跳跃请求";

    /// <summary>Space jump: play the level again.</summary>
    public const string SpaceJumpRestart = "太空跳跃重复关卡";

    /// <summary>Space jump: the end step was reached.</summary>
    public const string SpaceJumpWon = "太空跳跃胜利";

    /// <summary>Sprite flight: the figure caught a coin.</summary>
    public const string SpriteFlightCoin = "宠物飞行吃到金币";

    /// <summary>Sprite flight: the x of the last block.</summary>
    public const string SpriteFlightEnd = "精灵飞行终点";

    /// <summary>Sprite flight: the figure fell.</summary>
    public const string SpriteFlightFailed = "精灵飞行失败";

    /// <summary>Sprite flight: the figure, once it has started.</summary>
    public const string SpriteFlightFigure = "精灵飞行小人";

    /// <summary>Sprite flight: the figure landed on a block.</summary>
    public const string SpriteFlightLanded = "精灵飞行落地";

    /// <summary>Sprite flight: the figure was launched.</summary>
    public const string SpriteFlightLaunched = "精灵飞行起飞";

    /// <summary>Sprite flight: the figure landed on the end block.</summary>
    public const string SpriteFlightOnEnd = "结束1";

    /// <summary>Sprite flight: play the level again.</summary>
    public const string SpriteFlightRestart = "精灵飞行重复关卡";

    /// <summary>Sprite flight: the level is won.</summary>
    public const string SpriteFlightWon = "精灵飞行成功";

    /// <summary>Whack-a-mole: the game ended.</summary>
    public const string WhackAMoleOver = "打地鼠游戏结束";
}
