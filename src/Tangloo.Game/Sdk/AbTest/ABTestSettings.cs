/*
 * Collects the start options of the A/B library through chained setters and turns them into the
 * indented JSON text that the native side reads. Every setter stores its value and returns the
 * same object, so calls can be strung together. SerializeToJSON reads the fields at the moment it
 * is called, so a setter used afterwards does not change text already made.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>How the A/B library is started, and the JSON the native side reads it from.</summary>
public sealed class ABTestSettings
{
    private string? _productId;
    private bool _isDebug;
    private bool _isShowLog;
    /// <summary>
    /// Starts as true, unlike the other switches, so a caller has to turn it off explicitly.
    /// </summary>
    private bool _isUpdateByAccountId = true;
    private bool _stainingEnabled;
    private IABTestInitListener? _initListener;

    public string? ProductId => _productId;
    public bool IsDebug => _isDebug;
    public bool IsShowLog => _isShowLog;
    public bool IsUpdateByAccountId => _isUpdateByAccountId;
    public bool StainingEnabled => _stainingEnabled;
    public IReadOnlyList<string>? FilterGroupKeyList => null;
    public IABTestInitListener? InitListener => _initListener;

    public ABTestSettings SetProductId(string? productId) => Chain(() => _productId = productId);

    public ABTestSettings SetDebug(bool debug) => Chain(() => _isDebug = debug);

    public ABTestSettings SetShowLog(bool isShowLog) => Chain(() => _isShowLog = isShowLog);

    public ABTestSettings SetStainingEnabled(bool enabled) => Chain(() => _stainingEnabled = enabled);

    public ABTestSettings SetInitListner(IABTestInitListener? initListener) => Chain(() => _initListener = initListener);

    /// <summary>For the debug tools' sampling runs, which start the library again and again.</summary>
    internal ABTestSettings SetUpdateByAccountId(bool value) => Chain(() => _isUpdateByAccountId = value);

    internal void ForceDebug() => _isDebug = true;

    public static string GetFixedDefaultConfigPath() => "abTest/abTestConfig.json";

    /// <summary>
    /// The JSON keys are not the property names: _productId goes out as "productionId" and
    /// _stainingEnabled as "isDyeing". A product id that was never set is written as a JSON null.
    /// </summary>
    public string SerializeToJSON() => new JsonObject
    {
        ["productionId"] = _productId,
        ["defaultConfigFileName"] = GetFixedDefaultConfigPath(),
        ["isDebug"] = _isDebug,
        ["isShowLog"] = _isShowLog,
        ["isDyeing"] = _stainingEnabled,
        ["isUpdateByAccountId"] = _isUpdateByAccountId,
        ["filterGroupKeyList"] = new JsonArray(),
    }.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });

    private ABTestSettings Chain(Action set)
    {
        set();
        return this;
    }
}
