/*
 * Builds the start-up screen and fills the fields through which the checks and the sign-in switch
 * its parts. Entrance stacks the sign-in controls above the agreement, and the dialogs follow it
 * in the layer, hidden until a step needs them. Moving between stages means setting Active on
 * these objects, not building anew, and StartOver returns them to the opening state. The small
 * handlers at the end open and close the news and the age note; the other buttons lead to handlers
 * of the checks, the sign-in and the agreement.
 */
namespace Ombrel.Game;

partial class LoadingPanel
{
    /// <summary>
    /// The three log-in objects belong to different stages: allLoginBtnGo begins with the SDK,
    /// logInBtn repeats only the registration with the server, and reLogInBtn repeats the checks
    /// from the bulletin on.
    /// </summary>
    SceneObject allLoginBtnGo = null!,
        logInBtn = null!,
        reLogInBtn = null!,
        registBtnGo = null!,
        fillGo = null!;
    /// <summary>
    /// userSelectGo is the tick itself and userSelectHintGo the badge that asks for it. Both sit
    /// inside userParentGo, so hiding that hides them too.
    /// </summary>
    SceneObject userParentGo = null!,
        userSelectGo = null!,
        userSelectHintGo = null!,
        suitableAgeHintGo = null!;
    /// <summary>
    /// updateGo offers no way past it, while smallUpdateGo can be put off. bulletinGo is the notice
    /// that stops the start-up; normalBulletinGo is the news, which the player opens and closes.
    /// </summary>
    SceneObject updateGo = null!,
        smallUpdateGo = null!,
        bulletinGo = null!,
        normalBulletinGo = null!;
    /// <summary>
    /// logInDefeate carries two kinds of message: why a sign-in failed, and why a link could not be
    /// opened.
    /// </summary>
    Label logInDefeate = null!,
        fillText = null!,
        showLanguageText = null!,
        normalBulletinText = null!;
    Picture fillImage = null!;
    TextInput registField = null!;

    /// <summary>
    /// The out and As calls fill the fields while the tree is built. Taking a part out leaves its
    /// field null, and StartOver would then throw when it resets that part.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Backdrop("bg-start"),
            Kit.Box(640, 260, Kit.Icon("logo", 640).Height(260).Bobbing(6)).Top(184),
            Kit.Text(out showLanguageText, Theme.SmallTextSize).Faded(0.7f).Bottom(14),
            Kit.Shortcut("icon-scroll", Texts.StartUp.News, Btn_OnOpenBulletinClick).Top(24).Left(24),
            Kit.Button(Texts.StartUp.AgeMark, Tone.Green, Btn_OnShowAgeHintClick).Size(92, 76).Top(38).Left(144),
            Entrance().Bottom(64),
            Kit.Dialog(
                    Texts.StartUp.News,
                    Btn_OnCloseBulletinClick,
                    Kit.Scroll(Kit.Ink(out normalBulletinText).Wrap().AlignLeft()).FitHeight(640, 160)
                )
                .Hidden()
                .As(out normalBulletinGo),
            Notice(
                    Texts.StartUp.AgeTitle,
                    "icon-shield",
                    Texts.StartUp.AgeNote,
                    Kit.Button(Texts.Kit.Confirm, Tone.Amber, Btn_OnHideAgeHintClick)
                )
                .As(out suitableAgeHintGo),
            Notice(
                    Texts.StartUp.UpdateTitle,
                    "icon-upgrade",
                    Texts.StartUp.UpdateNeeded,
                    Links.Button(Texts.StartUp.Contact, Tone.Blue, CommonParam.CallMeURL, "Contact"),
                    StoreButton()
                )
                .As(out updateGo),
            Notice(
                    Texts.StartUp.UpdateTitle,
                    "icon-upgrade",
                    Texts.StartUp.UpdateOffered,
                    Kit.Button(Texts.StartUp.Later, Tone.Blue, Btn_OnSmallUpdateClick),
                    StoreButton()
                )
                .As(out smallUpdateGo),
            Kit.Make<Bulletin>().Hidden().As(out bulletinGo)
        );

    /// <summary>
    /// Nothing here keeps two stages from showing at once: whoever shows one part must hide the
    /// others. The failure line is not hidden at this point either; StartOver does that through
    /// logInDefeate.Object.
    /// </summary>
    SceneObject Entrance() =>
        Kit.Column(
                Kit.Row(
                        Kit.TextField(Texts.StartUp.UserName, out registField),
                        Kit.SmallButton(Texts.StartUp.Register, Tone.Blue, Btn_OnRegistClick)
                    )
                    .Hidden()
                    .As(out registBtnGo),
                Kit.Text(out logInDefeate, 24).Lines(3).Tint(Tone.Red.Light),
                Kit.Column(
                        Kit.Row(Kit.Icon("icon-warning", 44), Kit.Text(Texts.StartUp.Unreachable))
                            .Hug()
                            .Pad(24, 10)
                            .On(Tone.Night.Panel()),
                        Big(Texts.StartUp.Retry, Btn_OnRetryClick)
                    )
                    .Hidden()
                    .As(out reLogInBtn),
                Big(Texts.StartUp.LogIn, Btn_OnLogInClick).Pulsing(0.02f).Hidden().As(out allLoginBtnGo),
                Big(Texts.StartUp.LogIn, Btn_OnSignInClick).Hidden().As(out logInBtn),
                Kit.Column(Kit.Text(Texts.StartUp.Loading), Kit.Bar(Tone.Amber, out fillImage, out fillText, 44))
                    .Pad(0, 30)
                    .Hidden()
                    .As(out fillGo),
                Agreement().As(out userParentGo)
            )
            .Gap(28)
            .Width(640);

    /// <summary>
    /// The tap belongs to the whole row, so the text toggles the tick as well as the box does. The
    /// links stand outside that row, so reading the terms leaves the tick alone.
    /// </summary>
    SceneObject Agreement() =>
        Kit.Column(
                Kit.Row(
                        Kit.Box(52, 52, Kit.Icon("icon-check", 50).Hidden().As(out userSelectGo))
                            .On(Theme.Card with { Radius = 14 }),
                        Kit.Text(Texts.StartUp.Agreement, 26).Hug().AtMost(520)
                    )
                    .Hug()
                    .OnClick(Btn_OnUserSelectClick),
                Links.Legal(Tone.Blue.Light),
                Kit.Badge(Texts.StartUp.TickFirst, Tone.Red).Top(-22).Pulsing().Hidden().As(out userSelectHintGo)
            )
            .Gap(6)
            .Pad(new Edges(20, 24, 20, 12))
            .On(Theme.DarkWell);

    static SceneObject Big(Words words, Action onClick) =>
        Kit.Button(Tone.Amber, onClick, Kit.Text(words, 50)).Size(380, 128);

    /// <summary>
    /// Serves both update dialogs. If the store address is empty, Links makes the button say so
    /// instead of opening a page.
    /// </summary>
    static SceneObject StoreButton() =>
        Links.Button(Texts.StartUp.ToStore, Tone.Amber, CommonParam.AppStoreURL_Android, "Store");

    /// <summary>
    /// Gives null where the news dialog gives its close handler, so the way out has to come from
    /// the buttons passed in. It starts hidden, and the caller must keep the object to show it.
    /// </summary>
    static SceneObject Notice(Words title, Sprite icon, Words message, params SceneObject[] buttons) =>
        Kit.Dialog(
                title,
                null,
                Kit.Icon(icon, 150),
                Kit.Ink(message, 30).Wrap().AtLeast(0, 110),
                Kit.Row(buttons).Gap(30)
            )
            .Hidden();

    /// <summary>
    /// Changes visibility only. The text comes from ShowNormalBulletin, so before that has run the
    /// dialog shows whatever the label holds.
    /// </summary>
    void Btn_OnOpenBulletinClick() => normalBulletinGo.Active = true;

    void Btn_OnCloseBulletinClick() => normalBulletinGo.Active = false;

    void Btn_OnShowAgeHintClick() => suitableAgeHintGo.Active = true;

    void Btn_OnHideAgeHintClick() => suitableAgeHintGo.Active = false;
}
