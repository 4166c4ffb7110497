namespace Elfling.Game.UI.EggShop;

/// <summary>One cell of the egg shop: the kind's picture (a button), its price button and the lock overlay.</summary>
public sealed class EggGrid : MonoBehaviour
{
    /// <summary>The child "eggImage".</summary>
    public Button? eggImage;
    public Image? eggPicture;
    /// <summary>The child "buyButton" with its price text "goldNumText".</summary>
    public Button? buyButton;
    public Text? goldNumText;
    /// <summary>The child "lock", hidden unless the cell is the locked one.</summary>
    public GameObject? lockShow;
    /// <summary>A bred kind's two parents, shown in the price's place once its picture is tapped.</summary>
    public GameObject? parentsShow;
    public Image?[] parentPictures = new Image?[2];
}
