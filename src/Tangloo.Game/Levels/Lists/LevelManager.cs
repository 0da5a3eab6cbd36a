using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>
/// Which levels exist and in which order they are played. Once every normal level is passed, level numbers cycle
/// through all but the first, in an order shuffled once and kept.
/// </summary>
public sealed class LevelManager
{
    public const string LevelAddress = "Assets/_AddressableAsset/Resources_moved/Level/{0}.prefab";
    public const string LoopsKey = "LOOPS_Level_INDEX";
    public const string DefaultIconPath = "DefaultIconPath";
    public const string IconAtlasAddress = "Data/LevelIconAtlas";

    /// <summary>The strip over a level shows the levels of its group, this many.</summary>
    public const int StripLength = 5;

    private static LevelManager? _instance;

    public List<int> loopsIndex = [];
    public List<LevelDataItem> challengeLevelItems = [];
    public List<LevelDataItem> normalLevelItems = [];
    public Dictionary<string, string> levelIconDict = [];

    /// <summary>Levels kept for trying out new toys, unused in play.</summary>
    public List<string> testArrayA = [.. LevelTables.SpareNames];

    /// <summary>Levels that must stand at certain places in the list, whatever order the data gives.</summary>
    public Dictionary<int, string> testArrayDict = new(LevelTables.FixedPlaces);

    public static LevelManager Instance => _instance ??= new LevelManager();

    public bool IsReady { get; set; }

    public static bool IsUseLocalLevel => Global.config.isUseLocalLevel;

    public static int NormalLevelCount => Instance.NormalCount;

    private int NormalCount => IsUseLocalLevel ? Global.config.localLevelPrefabs.Length : normalLevelItems.Count;

    public static int ChallengeLevelCount => Instance.challengeLevelItems.Count;

    public void Initialized()
    {
        if (!IsUseLocalLevel)
            BuildLists();

        int count = NormalCount;
        loopsIndex = count < 2 ? [0] : [.. Enumerable.Range(1, count - 1)];
        Time.PhysicsDelta = 0.015f;
        var player = GlobalData.PlayerData;
        if (player.IsPassAllLevels && player.PassLevelCount >= NormalCount)
            UseBreakIndexArray();
        IsReady = true;
    }

    public int ConvertLevelToIndex(int level) => level < 2 ? 0 : loopsIndex[(level - 2) % loopsIndex.Count];

    public int ConvertChallengeLevelToIndex(int level)
    {
        if (challengeLevelItems.Count >= level)
            return level - 1;

        Log.Error("挑战关卡索引越界");
        return 0;
    }

    public void BreakArrayList()
    {
        var rest = new List<int>(loopsIndex);
        loopsIndex.Clear();
        while (rest.Count > 0)
        {
            int pick = Rng.Range(0, rest.Count);
            loopsIndex.Add(rest[pick]);
            rest.RemoveAt(pick);
        }

        RadaVozoZidavuvu.PlayerPrefs.SetString(LoopsKey, string.Join(",", loopsIndex));
    }

    /// <summary>A stored order with nothing readable in it leaves the default order, which every level number needs.</summary>
    public void UseBreakIndexArray()
    {
        var text = RadaVozoZidavuvu.PlayerPrefs.GetString(LoopsKey, "");
        if (string.IsNullOrEmpty(text))
            return;

        var count = NormalCount;
        var stored = text.Split(',')
            .Select(part => int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index >= 0 && index < count)
            .ToList();
        if (stored.Count > 0)
            loopsIndex = stored;
    }

    public string GetNormalLevelIconPath(string levelName) => levelIconDict.GetValueOrDefault(levelName, DefaultIconPath);

    public string[] RefreshNormalLevelNamesList(int startLevel, int maxSize) =>
    [
        .. Enumerable.Range(startLevel, maxSize).Select(level => ConvertLevelToIndex(level)).Select(index =>
            IsUseLocalLevel ? "本地关卡 " + index : normalLevelItems.ElementAtOrDefault(index).Name ?? ""),
    ];

    public Task<Node?> LoadNormalLevelPrefab(int level) =>
        LoadPrefab(ConvertLevelToIndex(level), Global.config.localLevelPrefabs, normalLevelItems, "关卡索引越界");

    public Task<Node?> LoadChallengeLevelPrefab(int level) =>
        LoadPrefab(ConvertChallengeLevelToIndex(level), Global.config.localChallengePrefabs, challengeLevelItems, "挑战关卡索引越界");

    /// <summary>Starts making the level ahead, and the pictures of the strip over it, while a panel shows, so that entering it is quick.</summary>
    public void PrepareNormalLevel(int level)
    {
        PrepareAhead(normalLevelItems, ConvertLevelToIndex(level));
        PrepareStrip(level);
    }

    /// <summary>The first level of the strip that shows over the level.</summary>
    public static int StripStart(int level) => (level - 1) / StripLength * StripLength + 1;

    /// <summary>The names of the levels that the strip over the level shows, so the pictures made ahead are the ones it draws.</summary>
    public string[] StripNames(int level) => RefreshNormalLevelNamesList(StripStart(level), StripLength);

    /// <summary>As <see cref="PrepareNormalLevel"/>, for the challenge level that the challenge list or its go panel offers.</summary>
    public void PrepareChallengeLevel(int level) => PrepareAhead(challengeLevelItems, level - 1);

    /// <summary>An inactive copy for the lobby's preview.</summary>
    public async Task<Node?> LoadLevelGameObject(int level, Node parent)
    {
        var template = await LoadNormalLevelPrefab(level);
        if (template == null)
            return null;

        var copy = template.Clone(parent);
        copy.Name = template.Name;
        copy.SetActive(false);
        return copy;
    }

    private static readonly System.Text.CompositeFormat LevelAddressFormat = System.Text.CompositeFormat.Parse(LevelAddress);

    public static string AddressOf(string name) => string.Format(System.Globalization.CultureInfo.InvariantCulture, LevelAddressFormat, name);

    /// <summary>Headless, nothing draws the pictures, which would then hold what was made ahead for good.</summary>
    private void PrepareStrip(int level)
    {
        if (!IsReady || Device.IsHeadless || Assets.Load<SpriteAtlas>(IconAtlasAddress) is not { } icons)
            return;
        icons.PrepareAhead(StripNames(level).Select(GetNormalLevelIconPath));
    }

    private void PrepareAhead(List<LevelDataItem> items, int index)
    {
        if (IsReady && !IsUseLocalLevel && index >= 0 && index < items.Count)
            Assets.PrepareAhead(AddressOf(items[index].Name));
    }

    private static async Task<Node?> LoadPrefab(int index, Node[] local, List<LevelDataItem> items, string outOfRange)
    {
        if (IsUseLocalLevel)
        {
            if (index >= 0 && index < local.Length)
                return local[index];
        }
        else if (index >= 0 && index < items.Count)
        {
            return await AssetsManager.Instance.LoadAssetImmediate<Node>(AddressOf(items[index].Name));
        }

        Log.Error(outOfRange);
        return null;
    }

    private void BuildLists()
    {
        normalLevelItems.Clear();
        challengeLevelItems.Clear();
        var data = Assets.Load<LevelData>(LevelData.Address);
        if (data == null)
        {
            Log.Error("没有关卡配置 " + LevelData.Address);
            return;
        }

        var list = data.levelDataItems;
        if (GlobalSettings.IsGMPackage)
            AddGmEntries(list);
        PutFixedPlaces(list);
        Log.Info($"TestValue:{GlobalData.Instance.AbTestLevelSortValue20} levelList.Count:{list.Count}");
        Split(list);
    }

    private static void AddGmEntries(List<LevelDataItem> list)
    {
        foreach (var (name, copyOf) in LevelTables.GmEntries)
        {
            var source = list.FirstOrDefault(item => item.Name == copyOf);
            list.Add(new LevelDataItem(name, AddressOf(name), source.iconName, source.levelType));
        }
    }

    private void PutFixedPlaces(List<LevelDataItem> list)
    {
        foreach (var (place, name) in testArrayDict)
        {
            int found = list.FindIndex(item => item.Name == name);
            if (found < 0)
            {
                Log.Error("测试关卡 " + name + " 不存在");
                continue;
            }

            if (place - 1 < list.Count)
                (list[found], list[place - 1]) = (list[place - 1], list[found]);
        }
    }

    private void Split(List<LevelDataItem> list)
    {
        foreach (var item in list)
        {
            (item.IsChallenge ? challengeLevelItems : normalLevelItems).Add(item);
            if (string.IsNullOrEmpty(item.iconName))
                Log.Error("关卡 " + item.Name + " 没有设置图标");
            else
                levelIconDict.TryAdd(item.Name, item.iconName);
        }

        Log.Info($"测试关卡数量:{challengeLevelItems.Count} 普通关卡数量:{normalLevelItems.Count}");
    }
}
