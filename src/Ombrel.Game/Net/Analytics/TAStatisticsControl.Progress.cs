/*
 * Reports what the player gains and spends and how the hero grows as analytics events. Each method
 * fixes its property keys and passes its arguments on to Send, which drops the event while the
 * analytics switch is off. The change and the new total are separate arguments that go out as
 * given, so the caller has to pass a matching pair. None of these calls renews the super
 * properties; after a change to level, gold or power that is the caller's task, through
 * SetSuperProperties.
 */
namespace Ombrel.Game;

// What the player gains and spends, and how the hero grows.
partial class TAStatisticsControl
{
    /// <summary>
    /// The caller names the event here; the overload that takes a currency type supplies
    /// "gold_change" or "diamond_change".
    /// </summary>
    public void DoStatistics_CurrencyChange(string eventName, int change_val, int new_val, string scene_id) =>
        Send(eventName, ("change_val", change_val), ("new_val", new_val), ("scene_id", scene_id));

    public void DoStatistics_PowChange(int change_val, int new_val, string scene_id) =>
        Send("strength_change", ("change_val", change_val), ("new_val", new_val), ("scene_id", scene_id));

    public void DoStatistics_RoleExpChange(int change_val, int new_val, string scene_id) =>
        Send("exp_change", ("change_val", change_val), ("new_val", new_val), ("scene_id", scene_id));

    public void DoStatistics_CouponChange(string scroll_id, int change_val, int new_val, string scene_id) =>
        Send(
            "scroll_change",
            ("scroll_id", scroll_id),
            ("change_val", change_val),
            ("new_val", new_val),
            ("scene_id", scene_id)
        );

    public void DoStatistics_BoxKeyChange(string key_id, int change_val, int new_val, string scene_id) =>
        Send(
            "boxkey_change",
            ("key_id", key_id),
            ("change_val", change_val),
            ("new_val", new_val),
            ("scene_id", scene_id)
        );

    public void DoStatistics_RoleLevelUp(int level_up_time, int level_up_new) =>
        Send("level_up", ("level_up_time", level_up_time), ("level_up_new", level_up_new));

    public void DoStatistics_TalentLevelUp(string talent_id) => Send("talent_up", ("talent_id", talent_id));

    /// <summary>
    /// Values keep their type on the way out: change_lv goes as an int, new_lv as a string.
    /// Changing a parameter's type changes the type of the reported property.
    /// </summary>
    public void DoStatistics_EquipmentLevelUp(int change_lv, string new_lv) =>
        Send("equipment_lvup", ("change_lv", change_lv), ("new_lv", new_lv));

    public void DoStatistics_EquipmentDecompose(string equipment_id, string lv_now) =>
        Send("equipment_lvrevert", ("equipment_id", equipment_id), ("lv_now", lv_now));

    /// <summary>
    /// The order inside each tuple matters: ("3", "1001") becomes { qua = "3", id = "1001" }. Pairs
    /// runs before Send looks at the switch, so a null list throws even while analytics is off.
    /// </summary>
    public void DoStatistics_EquipmentCompose(IEnumerable<(string, string)> equipment_list) =>
        Send("equipment_compose", ("equipment_list", Pairs(equipment_list, "qua", "id")));

    /// <summary>Only gold and diamonds are reported.</summary>
    public void DoStatistics_CurrencyChange(Enums.CurrencyType type, int change_val, int new_val, string scene_id)
    {
        // The string as first argument selects the other overload, so these calls do not recurse.
        if (type == Enums.CurrencyType.Gold)
            DoStatistics_CurrencyChange("gold_change", change_val, new_val, scene_id);
        else if (type == Enums.CurrencyType.Diamond)
            DoStatistics_CurrencyChange("diamond_change", change_val, new_val, scene_id);
    }
}
