namespace Ombrel.Game;

partial class VipItem
{
    public const float Height = 1010;

    /// <summary>The most privileges that leave the crest under them in sight.</summary>
    const int CrestRoom = 4;

    readonly Cells<UIAwardItem> tqjlItemList = Kit.Awards(96),
        tqItemList = Kit.Awards(96);
    readonly Cells<TQBItem> tqBItemList = new(Kit.Make<TQBItem>);
    Picture vipIcon = null!,
        crest = null!,
        nowVipExp = null!;
    Label levelText = null!,
        privilegesTitle = null!,
        giftTitle = null!,
        expTip = null!,
        nowVipExpText = null!,
        TQJLNoDes = null!,
        TQLBNoDes = null!,
        tqBuyPrice = null!;
    SceneObject unlockedEffects = null!,
        TQJLGetBtn = null!,
        TQJLNo = null!,
        tqBuy = null!,
        tqTyp = null!;

    protected override SceneObject BuildView() =>
        Kit.Column(
                Standing(),
                Kit.Panel(
                        Tone.Night,
                        // The badge of the level, faint in the room that a short list of privileges leaves
                        Kit.Icon(out crest, 200).Faded(0.12f).Bottom(16),
                        Kit.Text(out privilegesTitle, 30),
                        Kit.Scrolling(Kit.Column().Gap(4).Pad(0, 2).Listing(tqBItemList))
                    )
                    .Gap(8)
                    .Pad(new Edges(22, 12, 22, 20))
                    .FillHeight(),
                Offer(
                    Kit.Ink(Texts.Vip.LevelReward, 24),
                    tqjlItemList,
                    Kit.SmallButton(Texts.Kit.Claim, Tone.Green, ClaimReward).Named("TQJLGetBtn").As(out TQJLGetBtn),
                    Kit.Stamp("").As(out TQJLNo).As(out TQJLNoDes)
                ),
                Offer(
                    Kit.Ink(out giftTitle, 24),
                    tqItemList,
                    ShopKit.MoneyButton(out tqBuyPrice, BuyGift).Small().Named("TQLBGetBtn").As(out tqBuy),
                    Kit.Stamp("").As(out tqTyp).As(out TQLBNoDes)
                )
            )
            .Gap(12)
            .Size(ShopKit.SheetWidth, Height);

    SceneObject Standing() =>
        ShopKit.Banner(
            "banner-vip",
            ShopKit.SheetWidth,
            220,
            Kit.Box(190, 190, Kit.Rays(250).As(out unlockedEffects), Kit.Icon(out vipIcon, 180)).Left(20),
            ShopKit
                .Caption(
                    370,
                    Kit.Row(
                        Kit.Text(out levelText, 56).Tint(Theme.Lantern).AlignLeft(),
                        Kit.SmallButton(Texts.Vip.ToShop, Tone.Amber, ShopBtn)
                    ),
                    Kit.Bar(Tone.Amber, out nowVipExp, out nowVipExpText, 38),
                    Kit.Text(out expTip, Theme.SmallTextSize)
                )
                .Gap(10)
        );

    static SceneObject Offer(SceneObject title, Cells<UIAwardItem> goods, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Card(title.AlignLeft(), Kit.Row([Kit.Row().Gap(12).AlignLeft().Listing(goods), .. buttons]))
            .Gap(4)
            .Pad(new Edges(18, 8, 18, 12));
}
