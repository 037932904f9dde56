/*
 * Builds the surprise box dialog: a sheet with the daily box and its milestone bar above the paid
 * offer, then the contents bubble, the missed-day sheet and the purchase result as layers of their
 * own. Presses go through Btn to the one handler, which tells them apart by the names given here,
 * so a name must be changed in both places. The texts and tones that vary are caught in fields and
 * set later, RefreshOffer doing so for the three offer buttons.
 */
namespace Ombrel.Game;

partial class SurpriseBoxDlg
{
    /// <summary>
    /// The milestones are listed in a box exactly as wide as the bar, so a place measured along
    /// that box matches the same place on the fill.
    /// </summary>
    const float BarLength = 530;

    readonly Cells<SliderRewardItem> sliderRewardItemList = new(Kit.Make<SliderRewardItem>);
    readonly Cells<BoxTipItem> boxTipList = new(Kit.Make<BoxTipItem>);
    /// <summary>
    /// ShowPaidResult fills these cells before it switches awardTip on.
    /// </summary>
    readonly Cells<UIAwardItem> awardItemList = Kit.Awards(132);
    Label timeText = null!,
        everyDayBtnText = null!,
        discountBtnText = null!,
        surpriseItemText0 = null!,
        surpriseItemText1 = null!,
        buKai = null!,
        buKaiTip = null!,
        buKaiTip2 = null!;
    /// <summary>
    /// Tone carries the state of the offer buttons: discountBtn is amber while the box is on sale,
    /// the two free ones are green while claimable, and all three are grey otherwise.
    /// </summary>
    Picture scheduleSliderImg = null!,
        everyDayBtn = null!,
        discountBtn = null!,
        surpriseItemBtn0 = null!,
        surpriseItemBtn1 = null!;
    SceneObject adIcon = null!,
        remedyTip = null!,
        awardTip = null!,
        boxTip = null!;
    UIRect boxTipCenter = null!;

    /// <summary>
    /// The order of the children is the order of the layers, so the result panel comes last to lie
    /// over the rest. The missed-day sheet and the result panel start hidden through their helpers.
    /// For the bubble the whole layer is the button, and boxTipCenter is the bubble alone, so that
    /// it can be handled apart from the layer around it.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Sheet(
                    Texts.SurpriseBox.Title,
                    "Btn_Close",
                    EventKit.Poster("poster-surprise", Texts.SurpriseBox.Slogan, EventKit.TimeLeft(out timeText)),
                    DailyCard(),
                    OfferCard()
                )
                .Pops(),
            Btn(
                    "BoxTipClostBtn",
                    press => Kit.Layer(ContentsBubble().As(out boxTipCenter)).OnClick(press, sinks: false)
                )
                .As(out boxTip),
            Overlay(
                    Texts.SurpriseBox.MissedTitle,
                    "RemedyTipCloseBtn",
                    EventKit.Lit(Kit.Icon("surprise-daily", 150), 150),
                    Kit.Ink(Texts.SurpriseBox.Missed).Wrap(),
                    Kit.Row(
                        Btn("RestartTipBuyBtn ", press => Kit.Button(Texts.SurpriseBox.Restart, Tone.Blue, press)),
                        Btn("RemedyTipBuyBtn", press => Kit.Button(Texts.SurpriseBox.GoBuy, Tone.Amber, press))
                    )
                )
                .As(out remedyTip),
            ResultPanel("AwardTipCloseBtn", awardItemList).As(out awardTip)
        );

    /// <summary>
    /// The button's icon and text are separate fields, so the ad icon can be switched without
    /// touching the words. The bar's box is 530 wide inside one of 590, which leaves room for the
    /// last milestone, 96 wide, to stand out past the bar's end.
    /// </summary>
    SceneObject DailyCard() =>
        Kit.Card(
            Kit.Row(
                    BoxPicture("EveryDayIcon", "surprise-daily", 116),
                    Kit.Column(
                            Kit.Ink(Texts.SurpriseBox.DailyBox, 30).AlignLeft(),
                            Kit.Ink(out buKai, 22).Tint(Tone.Amber.Shade).AlignLeft()
                        )
                        .Gap(0),
                    Btn(
                            "EveryDayBtn",
                            press =>
                                Kit.Button(
                                    Tone.Green,
                                    press,
                                    Kit.Row(Kit.Icon("icon-ad", 42).As(out adIcon), Kit.Text(out everyDayBtnText))
                                        .Gap(6)
                                        .Hug()
                                )
                        )
                        .Small()
                        .As(out everyDayBtn),
                    Btn("TipBtn0", Kit.HelpButton)
                )
                .Gap(10),
            Kit.Box(
                590,
                160,
                Kit.Box(BarLength, 160, Kit.Bar(Tone.Amber, out scheduleSliderImg, 24).At(0, -36))
                    .Left(10)
                    .Listing(sliderRewardItemList)
            )
        );

    /// <summary>
    /// The empty box of 60 stands opposite the help button, to keep the title near the middle of
    /// its row. The three stalls share one layout, and the plus sign parts the paid box from the
    /// two free ones.
    /// </summary>
    SceneObject OfferCard() =>
        Kit.Panel(
                Tone.Night,
                Kit.Row(
                    Kit.Box(60, 60),
                    Kit.Text(Texts.SurpriseBox.Offer, 32).Tint(Theme.Lantern),
                    Btn("TipBtn2", Kit.HelpButton)
                ),
                Kit.Row(
                        Stall(
                            BoxPicture("DiscountIcon", "surprise-paid", 160),
                            "DiscountBtn",
                            out discountBtn,
                            out discountBtnText
                        ),
                        Kit.Icon("icon-plus", 36),
                        Stall(
                            FreeBoxPicture("SurpriseItem0Icon", "surprise-free-1"),
                            "SurpriseItemBtn0",
                            out surpriseItemBtn0,
                            out surpriseItemText0
                        ),
                        Stall(
                            FreeBoxPicture("SurpriseItem1Icon", "surprise-free-2"),
                            "SurpriseItemBtn1",
                            out surpriseItemBtn1,
                            out surpriseItemText1
                        )
                    )
                    .Gap(6),
                Kit.Text(out buKaiTip, 22).Tint(Theme.Cream).AlignLeft()
            )
            .Gap(8)
            .Pad(new Edges(16, 16, 16, 20));

    /// <summary>
    /// The label is made outside the lambda because C# does not let a lambda use an out parameter.
    /// The button starts grey and without words; RefreshOffer gives it both tone and text.
    /// </summary>
    SceneObject Stall(SceneObject picture, string buttonName, out Picture button, out Label text)
    {
        var label = Kit.Text(out text).Height(56);
        return Kit.Column(
                Kit.Box(160, 160, picture),
                Btn(buttonName, press => Kit.Button(Tone.Grey, press, label)).Small().As(out button)
            )
            .Gap(10);
    }

    SceneObject FreeBoxPicture(string name, Sprite sprite) =>
        BoxPicture(name, sprite, 132).Holding(Kit.Badge(Texts.Kit.Free, Tone.Green).Top(-14).Left(-10));

    /// <summary>
    /// The picture is a button in its own right, with a magnifier on it, and has a different name
    /// from the button that opens or buys the box, so the handler can tell a look from a purchase.
    /// </summary>
    SceneObject BoxPicture(string name, Sprite sprite, float size) =>
        Btn(name, EventKit.Lit(Kit.Icon(sprite, size), size).Holding(Kit.Icon("icon-search", 40).Right(-4).Bottom(0)));

    /// <summary>
    /// One bubble serves all the boxes, so its list and its last line have to be filled for the box
    /// in question before it is shown.
    /// </summary>
    SceneObject ContentsBubble() =>
        Kit.Bubble(
            Kit.Ink(Texts.SurpriseBox.Contents, 26),
            Kit.Row().Gap(8).AlignTop().Listing(boxTipList),
            Kit.Ink(out buKaiTip2, 24).Tint(Tone.Amber.Shade)
        );
}
