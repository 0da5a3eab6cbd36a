namespace Tangloo.Game.Shell;

/// <summary>Dolls won outside the claw machine, and those the shelf has not shown yet.</summary>
public sealed class GiftDollsData
{
    public List<int> getDolls = [];
    public List<int> newGetDolls = [];

    public void AddNewDoll(int dollIndex)
    {
        if (HasGetDoll(dollIndex))
            return;

        getDolls.Add(dollIndex);
        newGetDolls.Add(dollIndex);
    }

    public bool HasGetDoll(int dollIndex) => getDolls.Contains(dollIndex);

    public void ClearNewGetDolls() => newGetDolls.Clear();
}
