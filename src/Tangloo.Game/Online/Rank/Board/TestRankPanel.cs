/*
 * Fills a layout with buttons cloned from one template, each running a leaderboard action by hand.
 * OnCreate finds the template, the layout and the canvas that OnFirstFrame and CreateNewButton
 * rely on, so it has to run first. The actions go to GlobalRankManager; bulk registration runs as
 * a routine that waits for each player before it starts the next.
 */
using System.Collections;
using System.Globalization;

namespace Tangloo.Game.Online.Rank;

/// <summary>A developer column of buttons that drives the weekly leaderboard against its server.</summary>
public sealed class TestRankPanel : Component
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const float RegisterPatience = 10;

    public Button? buttonTemplate;
    public RectNode? contextLayoutGroup;
    public Node? canvas;

    public Button CreateNewButton(string label, Action action)
    {
        var button = buttonTemplate!.Clone(contextLayoutGroup);
        button.Node.Name = label;
        button.Node.GetInChildren<Label>(includeInactive: true)!.Text = label;
        button.Clicked.Add(action);
        button.Node.SetActive(true);
        return button;
    }

    /// <summary>Registers random players one after another; one that gets no report within ten seconds is given up.</summary>
    public IEnumerator CreateNewUser(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(0.1f);
            // Declared inside the loop, so a late reply to a player already given up sets that
            // player's flag and not the next one's.
            bool done = false;
            GlobalRankManager.Instance.RegisterNewPlayer(GetRandomName(), RandomAvatar(), _ => done = true);
            float left = RegisterPatience;
            while (!done && left > 0)
            {
                left -= Time.Delta;
                yield return null;
            }

            if (!done)
                Log.Warning("A registration got no answer within 10 s; the next player is tried.");
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Five capital letters; the upper bound of Rng.Range is exclusive, so the index stays within
    /// Letters.
    /// </summary>
    public static string GetRandomName() => new string([.. Enumerable.Range(0, 5).Select(_ => Letters[Rng.Range(0, Letters.Length)])]).ToUpperInvariant();

    public static string GetRandomAvatar() => RandomAvatar();

    protected override void OnCreate()
    {
        buttonTemplate = Node.Require<Button>("Button");
        contextLayoutGroup = (RectNode)Node.Child("ButtonLayout");
        // Without a Canvas above it, the panel's own node becomes the parent of the opened board.
        canvas = Node.GetInParent<Canvas>()?.Node ?? Node;
    }

    protected override void OnFirstFrame()
    {
        CreateNewButton("注册用户", () => GlobalRankManager.Instance.RegisterNewPlayer("张三", "1", GlobalRankManager.Instance.InitRank));
        CreateNewButton("展示排行榜", () =>
        {
            Log.Info("展示排行榜");
            GlobalRankManager.ShowRankPanel(canvas!);
        });
        CreateNewButton("上报成绩", () => { });
        CreateNewButton("更换名称", () => GlobalRankManager.UpdateUserInfo(GetRandomName(), null));
        CreateNewButton("更换头像", () => GlobalRankManager.UpdateUserInfo(null, RandomAvatar()));
        CreateNewButton("上报200个随机用户", () => StartRoutine(CreateNewUser(200)));
    }

    /// <summary>
    /// A picture number as text, from "1" to "9", since the upper bound 10 is excluded.
    /// </summary>
    private static string RandomAvatar() => Rng.Range(1, 10).ToString(CultureInfo.InvariantCulture);
}
