/*
 * Reports how a session starts, ends and moves through the game's systems, guide and panels. Apart
 * from the first activation, each method is a single Send with a fixed event name, and points in
 * time become text first, through TimeText or NowText. The first activation goes to the client
 * directly and also sets properties on the user, which outlast the one event.
 */
namespace Ombrel.Game;

// Starting and leaving the app, and finding the way around it.
partial class TAStatisticsControl
{
    public void DoStatistics_OpenApp() => Send("open_app");

    public void DoStatistics_Register(string id) =>
        Send("openid_register", ("register_time", NowText), ("register_id", id));

    /// <summary>
    /// The second argument goes out as out_duration, beside the time of the last exit. Logging out
    /// sends its own number under online_time, so the two keys must not be merged.
    /// </summary>
    public void DoStatistics_LogIn(DateTime last_out_time, int online_time) =>
        Send("login", ("last_out_time", TimeText(last_out_time)), ("out_duration", online_time));

    public void DoStatistics_LogOut(int online_time, string sceneId, string isAd) =>
        Send("logout", ("online_time", online_time), ("logout_scene", sceneId), ("is_ad", isAd));

    public void DoStatistics_HotUpdate(string hot_version, int hot_water_time, string hot_water_result) =>
        Send(
            "hot_water",
            ("hot_version", hot_version),
            ("hot_water_time", hot_water_time),
            ("hot_water_result", hot_water_result)
        );

    public void DoStatistics_FirstStage(string id) => Send("open_stage", ("open_stage_id", id));

    public void DoStatistics_OpenSystem(string system_name, DateTime open_time) =>
        Send("open_system", ("system_name", system_name), ("open_time", TimeText(open_time)));

    public void DoStatistics_OverGuideStep(string guide_step, int guide_id) =>
        Send("guide_completed", ("guide_step", guide_step), ("guide_id", guide_id));

    public void DoStatistics_WindowOrButtonClick(string panel_id) => Send("common_panel_show", ("panel_id", panel_id));

    public void DoStatistics_WindowShow(string panel_id) => Send("panel_open", ("panel_id", panel_id));

    /// <summary>The first entry into the game on this device; the service keeps the event only once.</summary>
    public void DoStatistics_FirstActiviate()
    {
        // Send only makes ordinary events, so this one asks the client itself. With the switch off
        // Client is null here, and each UserSet below finds the same for itself.
        Client?.TrackFirst("device_activiate", new() { ["device_activate_time"] = NowText });
        UserSet(UserSetType.UserSetOnce, "device_id", App.Device.Id);
        UserSet(UserSetType.UserSetOnce, "open_id", RoleId);
        // NowText reads the clock anew each time, so this value and register_time can differ
        // slightly.
        UserSet(UserSetType.UserSetOnce, "first_login_time", NowText);
        UserSet(UserSetType.UserSetOnce, "register_time", NowText);
        // The chapter is the constant 1, not the player's current one, which the snapshot sends
        // under the same key as a super property.
        UserSet(UserSetType.UserSet, "max_chapter_id", 1);
    }
}
