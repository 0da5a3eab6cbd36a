/*
 * ShowDebugTool clones the panel, keeps it across scene changes and waits frame by frame until
 * OnEnter clears showing. The input handlers copy what is typed into static fields, and OnEnter
 * sends those to ABTestManager. Sampling restarts the manager 100 times, deleting the cache file
 * between starts, and notes for each experiment which pass gave which value. The config path and
 * the mark of a finished sampling are static too, so they outlast a single panel.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// The testers' panel of the A/B library: see and force the group id and country, and sample which groups a hundred
/// fresh starts fall into.
/// </summary>
public sealed class ABTestDebugTool : Component
{
    public const string Address = "ABTest/ABTestDebugTool";
    private const string CacheFile = "abtest_cache_config_v4";
    private const int SamplingRuns = 100;

    public static string currentId = "";
    public static string currentCountry = "";

    private static string? _debugConfigPath;
    private static bool _debugInited;

    public bool showing;
    public Label? currentIdText;
    public InputField? currentIdInput;
    public InputField? currentCountryInput;
    public Node? calculateButton;
    public Node? calculateArea;
    public Label? calculateText;
    public Dictionary<string, Dictionary<string, List<int>>> calculatedIdDic = [];

    /// <summary>Opens the panel and runs until it is closed.</summary>
    public static IEnumerator ShowDebugTool(string configPath, string country)
    {
        var template = Assets.Load<Node>(Address);
        if (template == null)
        {
            Log.Error("There is no panel " + Address);
            yield break;
        }

        var tool = template.Clone().Require<ABTestDebugTool>();
        tool.Node.KeepAcrossScenes();
        _debugConfigPath = configPath;
        ABTestManager.Instance.ForceSetDebugMode();
        tool.Show();
        while (tool.showing)
            yield return null;
    }

    public void Show()
    {
        showing = true;
        // OnEnter sends currentId and currentCountry, not the text of the fields, so an edit
        // counts only through these handlers.
        currentIdInput!.Changed.Add(text =>
        {
            currentId = text;
            currentIdText!.Text = "当前ID：" + text;
        });
        currentCountryInput!.Changed.Add(text => currentCountry = text);
        currentIdInput.Text = ABTestManager.GetPlayerId();
        currentCountryInput.Text = ABTestManager.GetCountry();
        calculateButton?.SetActive(_debugConfigPath != null);
        // The results area opens with the panel only if a sampling has already finished in this
        // run of the program.
        calculateArea?.SetActive(_debugConfigPath != null && _debugInited);
    }

    public void OnEnter()
    {
        ABTestManager.Instance.ForceSetGroupIdAndCountry(currentId, currentCountry);
        showing = false;
        Node.Destroy();
    }

    public void OnRandom() => currentIdInput!.Text = Rng.Range(0, 1_000_000_000).ToString(CultureInfo.InvariantCulture);

    public void OnZero() => currentIdInput!.Text = "0";

    /// <summary>
    /// Appends a digit to the text, so "12" becomes "121", not 13.
    /// </summary>
    public void OnPlus() => currentIdInput!.Text = currentIdInput.Text + "1";

    public void OnCalculate()
    {
        if (_debugConfigPath != null)
            StartRoutine(CaculateGroupId());
    }

    protected override void OnCreate()
    {
        Bind("EnterBtn", OnEnter);
        Bind("RandomBtn", OnRandom);
        Bind("ZeroBtn", OnZero);
        Bind("PlusBtn", OnPlus);
        Bind("CalculateBtn", OnCalculate);
    }

    /// <summary>
    /// A panel that lacks a button of this name goes without that action, and no error is raised.
    /// </summary>
    private void Bind(string name, Action action) => Bezier.LFirstOrDefault<Button>(Node, name, includeUnActive: true)?.Clicked.Add(action);

    private IEnumerator CaculateGroupId()
    {
        var settings = new ABTestSettings().SetDebug(true).SetShowLog(true).SetStainingEnabled(true).SetUpdateByAccountId(true);
        var manager = ABTestManager.Instance;
        manager.Init(settings);
        yield return Wait.Until(() => manager.IsInited);
        // Clears what the start above may have left, so that pass 0 begins without the file, as
        // the later passes do.
        DeleteCache();
        calculatedIdDic.Clear();
        for (int pass = 0; pass < SamplingRuns; pass++)
        {
            // Release sets IsInited back to false; without it the wait below would end at once on
            // the flag of the start before.
            manager.Release();
            manager.Init(settings);
            yield return Wait.Until(() => manager.IsInited);
            foreach (var (name, value) in manager.GetAllExperiments() ?? [])
            {
                var byValue = calculatedIdDic.TryGetValue(name, out var known) ? known : calculatedIdDic[name] = [];
                // An experiment "color" that gave "red" in passes 0, 3 and 7 ends with the list 0,
                // 3, 7 under those two keys, printed below as [color]-(red):0 3 7.
                var key = value?.ToString() ?? "null";
                (byValue.TryGetValue(key, out var passes) ? passes : byValue[key] = []).Add(pass);
            }

            DeleteCache();
        }

        _debugInited = true;
        var text = new StringBuilder();
        foreach (var (name, byValue) in calculatedIdDic)
        {
            foreach (var (value, passes) in byValue)
                text.Append('[').Append(name).Append("]-(").Append(value).Append("):").AppendJoin(' ', passes).Append('\n');
        }

        calculateText!.Text = text.ToString();
        calculateButton?.SetActive(false);
        calculateArea?.SetActive(true);
    }

    private static void DeleteCache()
    {
        var path = DataFiles.PathOf(CacheFile);
        if (File.Exists(path))
            File.Delete(path);
    }
}
