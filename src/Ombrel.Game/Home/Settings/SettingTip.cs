/*
 * Shows the settings dialog and keeps its three switches in step with the states that SoundManager
 * reports. BuildView fills the fields through its out parameters, and OnEnable writes to them, so
 * the view has to be built before it is enabled. A click on a switch goes through Flip, which
 * hands the toggle to the switch and then reads the states back. The language panel is built with
 * the dialog but hidden, and its button only makes it active.
 */
namespace Ombrel.Game;

/// <summary>Sound, language, the redeem code, links and the way out.</summary>
public sealed class SettingTip() : Tip(UITipId.Setting)
{
    /// <summary>
    /// By the rows they are built into, voiceBgSwitch is the music and voiceSwitch the sound
    /// effects. Mixing them up would show one setting's state on the other's row.
    /// </summary>
    SwitchUI voiceSwitch = null!,
        voiceBgSwitch = null!,
        vibrateSwitch = null!;
    SceneObject redeemCodeBtnGo = null!,
        languagePanelGo = null!;
    Label roleIDText = null!,
        versionText = null!;

    static SoundManager Sound => SoundManager.Instance;

    protected override void OnEnable()
    {
        ShowSwitches();
        roleIDText.Text = PlayerDataMgr.Instance.roleId;
        versionText.Text = CommonParam.VersionTag(CommonParam.isAudit);
        // Hidden again at each enabling, so a language panel left open does not come back with the
        // dialog.
        languagePanelGo.Active = false;
        // The flag is read only here, so a change to it shows when the dialog is next enabled.
        redeemCodeBtnGo.Active = CommonParam.isOpenRedeemCode;
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dialog(
                Texts.Settings.Title,
                Close,
                Kit.Well(
                    Kit.Row(
                        Kit.Box(76, 76, Kit.Icon("avatar-default", 68)).On(Tone.Blue.Panel(18) with { LipHeight = 0 }),
                        Kit.Ink(Texts.Settings.PlayerId).AlignLeft(),
                        Kit.Ink(out roleIDText, 32).AlignRight()
                    )
                ),
                Kit.Card(
                    Line("icon-music", Texts.Settings.Music, Kit.Switch(Btn_OnMusicClick, out voiceBgSwitch)),
                    Kit.Divider(),
                    Line("icon-sound", Texts.Settings.Sound, Kit.Switch(Btn_OnSoundClick, out voiceSwitch)),
                    Kit.Divider(),
                    Line("icon-vibration", Texts.Settings.Vibration, Kit.Switch(Btn_OnVibrateClick, out vibrateSwitch))
                ),
                Kit.Grid(
                        2,
                        [
                            .. new[]
                            {
                                Kit.Button(Texts.Settings.Language, Tone.Amber, Btn_OnLanguageClick),
                                Kit.Button(Texts.Settings.RedeemCode, Tone.Green, Btn_OnRedeemCodeClick)
                                    .As(out redeemCodeBtnGo),
                                Links.Button(Texts.Settings.Community, Tone.Blue, CommonParam.facebookUrl, "Community"),
                                Links.Button(Texts.Settings.Chat, Tone.Blue, CommonParam.discordUrl, "Chat"),
                                Kit.Button(Texts.Settings.Feedback, Tone.Blue, Btn_OnFeedbackClick),
                                Kit.Button(Texts.Settings.Quit, Tone.Red, App.Quit),
                            }.Select(button => button.Size(304, 88)),
                        ]
                    )
                    .Centred(),
                Kit.Column(
                        Links.Legal(Tone.Blue.Shade),
                        Kit.Ink(out versionText, Theme.SmallTextSize).Tint(Theme.FaintInk)
                    )
                    .Gap(0)
            ),
            Kit.Make<UIChangeLanguagePanel>().Hidden().As(out languagePanelGo)
        );

    static SceneObject Line(Sprite icon, Words name, SceneObject control) =>
        Kit.Row(Kit.Icon(icon, 56), Kit.Ink(name, 30).AlignLeft(), control);

    static void Btn_OnRedeemCodeClick() => UIMgr.Instance.ShowTip(UITipId.RedeemCode);

    /// <summary>There is nobody to send feedback to, and the player is told so.</summary>
    static void Btn_OnFeedbackClick()
    {
        Debugger.Log("联系我们.....");
        Links.SayNoService();
    }

    void Btn_OnLanguageClick() => languagePanelGo.Active = true;

    void Btn_OnMusicClick() => Flip(voiceBgSwitch, Sound.SetBgMusicStatus);

    void Btn_OnSoundClick() => Flip(voiceSwitch, Sound.SetSoundEffectStatus);

    void Btn_OnVibrateClick() => Flip(vibrateSwitch, Sound.SetVibrateStatus);

    /// <summary>
    /// The toggle is handed to the control and not called here. The redraw that follows takes its
    /// states from SoundManager, so a toggle that did its work only later would leave the old state
    /// on show.
    /// </summary>
    void Flip(SwitchUI control, Action toggle)
    {
        control.OnHandleClick(toggle);
        ShowSwitches();
    }

    /// <summary>
    /// Reads all three states, whichever switch was clicked, so that the view keeps no state of its
    /// own that could drift from the manager's.
    /// </summary>
    void ShowSwitches()
    {
        voiceBgSwitch.InitData(Sound.GetCurBgMusicState());
        voiceSwitch.InitData(Sound.GetCurVoiceState());
        vibrateSwitch.InitData(Sound.GetCurVibrateState());
    }
}
