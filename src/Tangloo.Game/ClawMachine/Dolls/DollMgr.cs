namespace Tangloo.Game.ClawMachine;

/// <summary>Keeps the prizes in order: one live doll in the cabinet and the next four waiting behind it.</summary>
public sealed class DollMgr : Component
{
    private const int DollsWaiting = 4;

    public CatchDoll catchDoll = null!;
    public List<Doll> totalDolls = [];
    public List<Doll> showDolls = [];
    public int dollIndex;

    public Doll? CurrentDoll { get; private set; }

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        totalDolls = [.. Node.Children.Select(child => child.Get<Doll>()).OfType<Doll>().OrderBy(doll => doll.Index)];
        totalDolls.ForEach(doll => doll.Init());
        dollIndex = InRange(CatchDollData.GetDallIndex());
        if (dollIndex != CatchDollData.GetDallIndex())
            CatchDollData.SetDollIndex(dollIndex);
        LoadCurrentDoll();
    }

    public void LoadCurrentDoll()
    {
        var template = TemplateOf(dollIndex);
        if (template == null)
        {
            Log.Error($"不存在序号为{dollIndex}的布娃娃");
            CurrentDoll = null;
            return;
        }

        var copy = template.Node.CloneDetached();
        copy.SetActive(false);
        Node.AddChild(copy);
        CurrentDoll = copy.Require<Doll>();
        CurrentDoll.Init();
        CurrentDoll.Reset();
        copy.SetActive(true);
        ShowFollowingDolls();
    }

    /// <summary>The next doll in the sequence; the last one comes back once it has been won.</summary>
    public void CutDoll()
    {
        dollIndex = Math.Min(dollIndex + 1, totalDolls.Count);
        CatchDollData.SetDollIndex(dollIndex);
        LoadCurrentDoll();
    }

    public void ResetDoll()
    {
        CurrentDoll?.Node.DestroyNow();
        LoadCurrentDoll();
    }

    /// <summary>A saved number past either end names the nearest doll, so the machine never stands empty.</summary>
    private int InRange(int index) => totalDolls.Count == 0 || TemplateOf(index) != null
        ? index
        : Math.Clamp(index, totalDolls[0].Index, totalDolls[^1].Index);

    private Doll? TemplateOf(int index) => totalDolls.FirstOrDefault(doll => doll.Index == index);

    private void ShowFollowingDolls()
    {
        showDolls.ForEach(doll => doll.Node.SetActive(false));
        showDolls.Clear();
        for (int k = 1; k <= DollsWaiting; k++)
        {
            if (TemplateOf(dollIndex + k) is { } next)
            {
                next.Node.SetActive(true);
                showDolls.Add(next);
            }
        }
    }
}
