/*
 * Saves a link-bridge level as JSON under the data folder and builds it back. Exporting numbers
 * the blocks and strands, gathers a record from each and passes the text to SaveFile. Loading
 * parses the file first, then clones the root model, puts a block on each mesh that has a record,
 * and clones a template for each strand record. Mesh names tie records to the model and the
 * templates, while block ids let strands find their blocks. Both directions need the root model
 * set, and ScanNode and BindConfig work on the arrays that Initialized fills.
 */
using System.Text.Json;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>
/// Numbers the blocks and strands of a link-bridge level placed under it, writes them to a file named after this
/// object, and rebuilds a level from such a file and the level's root model.
/// </summary>
public sealed class LevelConfig : Component
{
    public const string FileRoot = "Assets/LevelConfig";

    /// <summary>A level of a few hundred blocks and strands is some hundred kilobytes; thirty-two megabytes is no level.</summary>
    private const int MostFileBytes = 32 * 1024 * 1024;

    private static readonly JsonSerializerOptions FileFormat = Json.OptionsWith(new Vector3Json(), indented: true);

    public Node? rootTran;

    [NotCopied]
    public BaseNode[] nodes = [];

    [NotCopied]
    public BaseLinkBridge[] links = [];

    public List<BaseLinkBridge> linkBridgeTemplates = [];

    /// <summary>A note for the level's author.</summary>
    public string? textAsset;

    /// <summary>Under the data folder, so that a file name can never reach outside it.</summary>
    public static string Folder => Path.Combine(Device.DataFolder, FileRoot);

    private string FileName => Node.Name + ".json";

    /// <summary>
    /// An id is the index in the order the child search returns, so adding, removing or reordering
    /// children can change the ids on the next run. Blocks and strands are counted separately, each
    /// from 0.
    /// </summary>
    public void Initialized()
    {
        nodes = [.. Node.GetAllInChildren<BaseNode>()];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].Initialized(i);
        links = [.. Node.GetAllInChildren<BaseLinkBridge>()];
        for (int i = 0; i < links.Length; i++)
            links[i].Initialized(i);
        Log.Info($"初始化完成 : 找到节点{nodes.Length}个,找到桥接{links.Length}个");
    }

    public void ExportConfig()
    {
        if (rootTran == null)
        {
            Log.Error("根模型为空");
            return;
        }

        // Numbering comes before the records are taken, so that they carry the current ids and
        // cover what is under this object now.
        Initialized();
        var data = new LevelConfigData
        {
            levelName = Node.Name,
            meshRootName = rootTran.Name,
            nodes = [.. nodes.Select(node => node.GetLocalData())],
            links = [.. links.Select(link => link.GetLocalData())],
        };
        var json = JsonSerializer.Serialize(data, FileFormat);
        Log.Info("创建配置完成 " + json);
        SaveFile(FileName, json);
    }

    /// <summary>Says it is written only once it is.</summary>
    public bool SaveFile(string fileName, string json)
    {
        if (string.IsNullOrEmpty(fileName) || string.IsNullOrEmpty(json))
        {
            Log.Error("文件名或者内容为空");
            return false;
        }

        // IsBareName logs the reason itself, so a refused name needs no second message here.
        if (!IsBareName(fileName))
            return false;
        if (!AtomicFile.TryWrite(Path.Combine(Folder, fileName), json))
        {
            Log.Error("写入失败 " + fileName);
            return false;
        }

        Log.Info($"写入完成{Folder}/{fileName}");
        return true;
    }

    public string? LoadFile(string fileName)
    {
        if (!IsBareName(fileName))
            return null;

        var path = Path.Combine(Folder, fileName);
        try
        {
            // A null result is not an exception: it falls through to the missing-file message
            // below, while file errors are caught and logged with their own text.
            if (DataFiles.ReadPath(path, MostFileBytes) is { } text)
                return text;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"读取失败 {fileName}: {error.Message}");
            return null;
        }

        Log.Error("文件不存在" + fileName);
        return null;
    }

    /// <summary>The level on the object is cleared only once the file has been read, so a bad file loses nothing.</summary>
    public void LoadFile()
    {
        if (!TryReadConfig(FileName, out var data))
            return;

        // Walks a copy of the child list, because destroying a child while walking the list itself
        // would change it underfoot.
        foreach (var child in Node.Children.ToArray())
            child.DestroyNow();
        Build(data);
    }

    /// <summary>
    /// Unlike LoadFile without arguments, this keeps the existing children and builds the level
    /// beside them.
    /// </summary>
    public void LoadConfig(string fileName)
    {
        if (TryReadConfig(fileName, out var data))
            Build(data);
    }

    /// <summary>
    /// Keyed by mesh name, the same key a strand record carries. When two templates share a mesh
    /// name, the first in the list is kept and the later one only logged.
    /// </summary>
    public Dictionary<string, BaseLinkBridge> GetLinkBridgeTemplateDict()
    {
        var templates = new Dictionary<string, BaseLinkBridge>();
        foreach (var template in linkBridgeTemplates)
        {
            if (!templates.TryAdd(template.GetMeshName(), template))
                Log.Error("桥接模板重名 : " + template.GetMeshName());
        }

        return templates;
    }

    public void ScanNode()
    {
        foreach (var link in links)
            link.ScanAllNodes();
        Log.Info($"扫描完成 : 执行{links.Length}次");
    }

    /// <summary>
    /// Scans every strand before applying any, so no scan sees a level that is already partly
    /// applied. It stops with an error when either array is empty, as it is before Initialized has
    /// run.
    /// </summary>
    public void BindConfig()
    {
        if (nodes.Length == 0 || links.Length == 0)
        {
            Log.Error("节点或者桥接为空");
            return;
        }

        ScanNode();
        foreach (var link in links)
            link.Apply();
    }

    /// <summary>A path, "..", or a rooted name would write or read outside the folder.</summary>
    private static bool IsBareName(string fileName)
    {
        // For "a/b.json" GetFileName gives "b.json", which differs from the input, so the name is
        // refused. Both slashes are also tested explicitly, since a backslash is an ordinary
        // character in file names on some platforms.
        bool isBare = fileName == Path.GetFileName(fileName) && fileName is not ("." or "..")
            && !Path.IsPathRooted(fileName) && fileName.IndexOfAny(['/', '\\']) < 0
            && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
        if (!isBare)
            Log.Error("文件名不合法 : " + fileName);
        return isBare;
    }

    /// <summary>
    /// Returns true only with parsed data and a root model present, which is what Build relies on.
    /// On failure the data is an empty config and the reason has been logged.
    /// </summary>
    private bool TryReadConfig(string fileName, out LevelConfigData data)
    {
        data = new LevelConfigData();
        var text = LoadFile(fileName);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("配置文件为空");
            return false;
        }

        if (rootTran == null)
        {
            Log.Error("根模型为空");
            return false;
        }

        try
        {
            // A file holding just the JSON word null deserializes to null; throwing here sends it
            // down the same path as malformed text.
            data = JsonSerializer.Deserialize<LevelConfigData>(text, FileFormat) ?? throw new JsonException("null");
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"配置文件解析失败 {fileName}: {error.Message}");
            return false;
        }
    }

    private void Build(LevelConfigData data)
    {
        var model = rootTran!.Clone(Node);
        // Blocks are placed before the strands, because each strand's SetLocalData is handed the
        // finished id table. A strand with no matching template is logged and skipped, and the
        // rest are still built.
        var blocks = PlaceNodes(model, data.nodes);
        var templates = GetLinkBridgeTemplateDict();
        foreach (var record in data.links)
        {
            if (!templates.TryGetValue(record.meshName, out var template))
            {
                Log.Error("找不到桥接对象 : " + record.meshName);
                continue;
            }

            var strand = template.Node.Clone(Node);
            strand.Name = template.Node.Name + "_" + record.id;
            strand.Get<BaseLinkBridge>()!.SetLocalData(record, blocks);
        }

        Log.Info("加载完成");
    }

    /// <summary>
    /// Matches renderers to records by mesh name and returns the blocks by record id. For duplicate
    /// mesh names the first record wins; a mesh without a record stays in the model but gets no
    /// block.
    /// </summary>
    private static Dictionary<int, BaseNode> PlaceNodes(Node model, List<NodeData> records)
    {
        var byMesh = new Dictionary<string, NodeData>();
        foreach (var record in records)
        {
            if (!byMesh.TryAdd(record.meshName, record))
                Log.Error("节点网格重名 : " + record.meshName);
        }

        var blocks = new Dictionary<int, BaseNode>();
        // Inactive objects are included, so hidden parts of the model get their blocks too.
        foreach (var holder in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (holder.Mesh is not { } mesh)
                continue;
            if (!byMesh.TryGetValue(mesh.Name, out var record))
            {
                Log.Error("找不到节点数据 : " + mesh.Name);
                continue;
            }

            var block = AddNode(holder.Node, record.type);
            block.SetLocalData(record);
            FitBox(block.Node, mesh);
            blocks[record.id] = block;
        }

        return blocks;
    }

    /// <summary>
    /// A type without a case of its own, including a number the enum does not define, becomes an
    /// irregular block.
    /// </summary>
    private static BaseNode AddNode(Node holder, NodeData.Type type) => type switch
    {
        NodeData.Type.Cube => holder.Add<CubeNode>(),
        NodeData.Type.Plate => holder.Add<PlateNode>(),
        NodeData.Type.Stick => holder.Add<SticksNode>(),
        _ => holder.Add<IrregularNode>(),
    };

    /// <summary>A box added at run time starts as a unit cube; a block's box wraps its mesh.</summary>
    private static void FitBox(Node block, Mesh mesh)
    {
        // Blocks without a box collider are left alone.
        if (block.Get<BoxCollider>() is { } box)
            (box.Centre, box.Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
    }
}
