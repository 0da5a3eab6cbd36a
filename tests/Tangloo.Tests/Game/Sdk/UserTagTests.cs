/*
 * Checks how user tags are looked up, flattened into one ordered map and merged from one delivery
 * to the next. Deliver builds the full JSON from its parts, passes it to UserTagDataManager and
 * then has the listeners notified. The manager is static, so the merging test runs isolated and
 * registers its listeners before the first delivery.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Tests.Game.Sdk;

public class UserTagTests
{
    /// <summary>
    /// An unknown or null name yields the unset tag and not null, so GetName can be called on the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("HIGH", "high")]
    [InlineData("ultra_high", "unset")]
    [InlineData(null, "unset")]
    public void AdValueTagsAreFoundByNameInAnyCase(string? name, string found) => Assert.Equal(found, AdValueTag.GetAdValueTag(name).GetName());

    [Fact]
    public void AFreshRecordFlattensToTheTwentyOneInnerKeys()
    {
        var all = new UserTagData().GetAllTagData();

        Assert.Equal(21, all.Count);
        Assert.Equal(["unset", "unset", "unset"], all.Values.Take(3));
        Assert.Equal(["0", "0", "0", "0"], new[] { "device_ram", "first_install_time", "living_days", "dynamic_ad_value" }.Select(key => all[key]));
    }

    [Fact]
    public void LocalTagsAccumulateRemoteTagsAreReplacedAndTheFirstDeliveryStartsTheKitOnce() => Isolated.Run(() =>
    {
        int starts = 0;
        UserTagDataManager.SetInitListener(_ => starts++);
        var changed = new List<string>();
        foreach (var key in (string[])["a", "b", "r1", "r2", "country", "list"])
            UserTagDataManager.ListenerDic[key] = [_ => changed.Add(key)];

        Deliver("""{"country":"DE","moFlowDomainData":{"country":"FR"}}""", """{"a":"1","list":"x"}""", """{"r1":"1"}""");
        // Forgets the first delivery's notices, so that the final list holds only what the second
        // one changed.
        changed.Clear();
        Deliver("""{"country":"DE","moFlowDomainData":{"country":"FR"}}""", """{"b":"2"}""", """{"r2":"2"}""", """{"list":["a","b"]}""");

        var all = UserTagDataManager.UserTagData.GetAllTagData();
        Assert.Equal(1, starts);
        // Local tag a survives although the second delivery omits it. The nested country FR wins
        // over the outer DE but keeps position 3 among the inner keys.
        Assert.Equal(("1", "2", "FR", 3), (all["a"], all["b"], all["country"], all.IndexOf("country")));
        Assert.False(all.ContainsKey("r1"));
        Assert.Equal("""["a","b"]""", all["list"]);
        // A removed remote tag, r1, is announced too, while a and country kept their values and
        // are not. The remote list replaced the local text x, so list is announced as well.
        Assert.Equal(["list", "r1", "b", "r2"], changed);
    });

    private static void Deliver(string inner, string local, string remote, string? remoteLists = null)
    {
        // Cuts the outer braces off inner so that its fields join the fixed ones; inner must
        // therefore be an object with at least one field, or a stray comma would break the JSON.
        UserTagDataManager.UpdateUserTagData($$"""
            {"innerTagData":{"adValueData":{"name":"HIGH","value":2.5},"deviceResolutionData":{"name":"x","value":0},
            "deviceCategoryData":{"name":"mobile","value":""},{{inner[1..^1]}}},
            "localTagData":{{local}},"localListTagData":{},"remoteTagData":{{remote}},"remoteListTagData":{{remoteLists ?? "{}"}}}
            """);
        UserTagDataManager.NotifyUserTagDataUpdate();
    }
}
