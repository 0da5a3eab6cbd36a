namespace Tangloo.Game.Collection;

/// <summary>The goods the player owns, in the order they were won, each once.</summary>
public sealed class PlayerCollectData
{
    public List<int> list = [];

    public void AddRewardGoods(int id)
    {
        if (!list.Contains(id))
            list.Add(id);
    }

    public bool CheckRewardOwn(int id) => list.Contains(id);

    public List<int> GetRewardList() => list;
}
