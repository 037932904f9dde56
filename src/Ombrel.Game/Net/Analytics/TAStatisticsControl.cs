/*
 * Passes events and user properties to the registered analytics client, and starts that client on
 * first use. Events come in through Send or Track, which go through the Client property; it checks
 * the switch on each access and gives null when there is nobody to report to. The first access
 * that gets through also sends a snapshot of the player as super properties. That snapshot does
 * not follow the game, so SetSuperProperties has to be called again after a change.
 */
namespace Ombrel.Game;

/// <summary>The game's one door to the analytics service. While the analytics switch is off, nothing passes.</summary>
public sealed partial class TAStatisticsControl
{
    /// <summary>
    /// Set once and not cleared here, so Start runs a single time per instance, even if the switch
    /// goes off and on again.
    /// </summary>
    bool started;

    public enum UserSetType
    {
        UserSet = 0,
        UserSetOnce = 1,
        UserAdd = 2,
        UserUnset = 3,
    }

    public static TAStatisticsControl Instance => Registry.Get<TAStatisticsControl>();

    static string NowText => TimeText(Clock.Now);
    static string RoleId => $"{PlayerDataMgr.Instance.roleId}";

    /// <summary>The client, started on first use; nothing while the switch is off.</summary>
    IAnalyticsClient? Client
    {
        get
        {
            // The switch is read on each access, so turning it off silences a client that has
            // already started.
            if (!CommonParam.isOpenTAStatistics || Registry.Find<IAnalyticsClient>() is not { } client)
                return null;
            if (!started)
            {
                // Must come before SetSuperProperties below, which reads Client again: with the
                // flag still false, that would start the client once more and recurse without end.
                started = true;
                client.Start(BuildSettings.Current.AnalyticsProjectId, CommonParam.taMode);
                SDKControl.Instance.EnableThirdPartySharing();
                // Taken before the getter returns, so the first event already has the snapshot
                // beside it. The managers that Snapshot reads must therefore be ready by the first
                // event.
                SetSuperProperties();
            }
            return client;
        }
    }

    /// <summary>Takes a new snapshot of the player; call it after changing anything that the snapshot holds.</summary>
    public void SetSuperProperties() => Client?.SetSuperProperties(Snapshot());

    public void UserSet(UserSetType type, string key, object? value)
    {
        // A number cast to the enum without a matching member is ignored. For UserUnset the value
        // is dropped, whatever the caller passed.
        if (Enum.IsDefined(type))
            Client?.UserSet(type, key, type == UserSetType.UserUnset ? null : value);
    }

    public void Track(string eventName, OrderedDictionary<string, object>? properties = null) =>
        Client?.Track(eventName, properties ?? []);

    void Send(string eventName, params ReadOnlySpan<(string, object)> properties)
    {
        // Client checks the switch as well; checking here first avoids building a dictionary that
        // nobody would receive.
        if (CommonParam.isOpenTAStatistics)
            Track(eventName, Properties(properties));
    }

    static OrderedDictionary<string, object> Properties(params ReadOnlySpan<(string, object)> pairs)
    {
        var properties = new OrderedDictionary<string, object>(pairs.Length);
        // The indexer overwrites, so a repeated key keeps its first place and takes the last
        // value: ("a", 1), ("a", 2) gives a = 2. Add would throw instead.
        foreach (var (key, value) in pairs)
            properties[key] = value;
        return properties;
    }

    /// <summary>
    /// Builds the whole list at once, one small dictionary per tuple, so later changes to the
    /// source do not reach the event. An empty source gives an empty list.
    /// </summary>
    static List<OrderedDictionary<string, object>> Pairs(
        IEnumerable<(string, string)> list,
        string first,
        string second
    ) => [.. list.Select(pair => Properties((first, pair.Item1), (second, pair.Item2)))];

    static string TimeText(DateTime time) => Common.TimeFormatConversion(time);

    /// <summary>
    /// Reads all values at the moment of the call. Interpolated entries such as total_talent and
    /// lv_equipment go out as text, while others such as fight_num keep their own type; removing
    /// the interpolation would change the type of the property.
    /// </summary>
    static OrderedDictionary<string, object> Snapshot()
    {
        var (player, shop, bag) = (PlayerDataMgr.Instance, ShopDataMgr.Instance, EquipmentDataMgr.Instance);
        var (wallet, saved) = (CurrencyMgr.Instance, AppData.Instance);
        return new()
        {
            ["client_version"] = App.Device.AppVersion,
            ["platform"] = "None",
            ["hot_water_version"] = saved.assetVersionId,
            ["open_id"] = RoleId,
            ["level"] = player.curRoleLevel,
            ["exp"] = player.curRoleExp,
            ["power"] = player.GetPlayerPower(),
            ["hp"] = player.GetPlayerHp(),
            ["firstgift"] = $"{shop.GetReceiveState()}",
            ["monthpass"] = shop.GetMonthCardState(),
            ["foundation"] = shop.GetFoundationState(),
            ["max_chapter_id"] = player.curChapterId,
            ["diamond"] = wallet.GetCurrencyByType(Enums.CurrencyType.Diamond),
            ["gold"] = wallet.GetCurrencyByType(Enums.CurrencyType.Gold),
            ["total_pay_amount"] = shop.payAddUp,
            ["total_pay_num"] = shop.payNumber,
            ["total_ad_num"] = shop.videoNumber,
            ["stamina_now"] = PowMgr.Instance.curPow,
            ["max_equipment"] = $"{bag.GetMaxEquipmentQualityLevel(false)}",
            ["lv_equipment"] = $"{bag.GetMaxEquipmentLevel(false)}",
            ["total_talent"] = $"{player.GetTotalTalentNumber()}",
            ["senior_talent"] = $"{player.GetHeighTalentNumber()}",
            ["gift_num"] = saved.buyNormalGiftTimes,
            ["fight_num"] = saved.normalChapterFightTimes,
            ["fail_num"] = saved.normalChapterDefeateTimes,
            ["channel_id"] = $"{CommonParam.m_ChannelType}",
        };
    }
}
