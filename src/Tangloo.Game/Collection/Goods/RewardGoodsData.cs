namespace Tangloo.Game.Collection;

/// <summary>One collectible goods item. Its group, which is its tab and its atlas, is the thousands of its id.</summary>
public sealed class RewardGoodsData : GoodsNames
{
    public string ImgName = "";
    public int StarCount;

    public int Group => ID / 1000;
    public string GreyImgName => ImgName + "_1";

    /// <summary>"No.007" for 7 and for 1007, "No.0123" for 1123.</summary>
    public string DisplayNumber => DisplayNumberOf(ID);

    public static string DisplayNumberOf(int id)
    {
        int number = id % 1000;
        return (number < 10 ? "No.00" : "No.0") + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
