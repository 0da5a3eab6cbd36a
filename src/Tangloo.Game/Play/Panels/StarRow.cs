namespace Tangloo.Game.Play;

/// <summary>A row of empty stars with lit ones over them, the first few of which show a win streak.</summary>
public sealed class StarRow(Node hideStarBase, Node showStarBase)
{
    public List<Node> hideStarList = [];
    public List<Node> showStarList = [];

    public void Make(int starCount, bool atOrigin)
    {
        for (int i = 0; i < starCount; i++)
        {
            hideStarList.Add(Copy(hideStarBase, active: true, atOrigin));
            showStarList.Add(Copy(showStarBase, active: false, atOrigin));
        }
    }

    public void Light(int count)
    {
        for (int i = 0; i < showStarList.Count; i++)
            showStarList[i].SetActive(i < count);
    }

    private static Node Copy(Node template, bool active, bool atOrigin)
    {
        var star = template.Clone(template.Parent);
        star.LocalScale = Vector3.One;
        if (atOrigin)
            star.LocalPosition = Vector3.Zero;
        star.SetActive(active);
        return star;
    }
}
