/*
 * Shows what one pet yields and costs when decomposed, and sends the request if the player agrees.
 * SetParams finds the pet by id, keeps the parameter and fills the pictures and labels that
 * BuildView made. The red button then hands that one id to PetDecomposing.Send, which checks the
 * gold and calls the server.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The pet's id in the bag, and what to run once it is gone.</summary>
public sealed record PetDecomposeCheckParam(int id, Action cb);

/// <summary>Asks before one pet is decomposed.</summary>
public sealed class PetDecomposeCheckTip() : Tip(UITipId.PetDecomposeCheck)
{
    const float Size = 150;

    Picture loadImage = null!,
        iconImage = null!;
    Label pieceNumText = null!,
        priceText = null!;
    PetDecomposeCheckParam? pdcParam;

    public override void SetParams(Params.Params? p)
    {
        // Both the parameter and the pet's record are needed. If either is missing nothing is
        // assigned, so the labels and pdcParam change only together.
        if (
            p?.Getobject() is not PetDecomposeCheckParam param
            || PetDataMgr.Instance.GetPetRecord(param.id) is not { } pet
        )
            return;
        pdcParam = param;
        loadImage.Sprite = ItemPlate(pet.petId);
        iconImage.Sprite = ItemIcon(pet.petId);
        pieceNumText.Text = $"{pet.Rules.decomposePiece}";
        priceText.Text = "-" + Common.ConvertIntToString(pet.Rules.decomposeGold);
    }

    public void Btn_OnDecomposeClick()
    {
        // The caller's callback runs first and Close after it, both only once the server has
        // replied. If the gold is short, neither runs.
        if (pdcParam is { } asked)
            PetDecomposing.Send([asked.id], asked.cb + Close);
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.Release,
            Btn_OnCloseClick,
            Kit.Row(
                    Kit.Icon(out loadImage, Size).Holding(Kit.Icon(out iconImage, Size * 0.78f).At(0, 4)),
                    Kit.Icon("icon-arrow-right", 56),
                    Kit.Tile(3, "pet-coin", Size)
                        .Holding(Kit.Text(out pieceNumText, 32).Width(Size - 28).AlignRight().Bottom(8))
                )
                .Gap(36)
                .Pad(24)
                .On(Theme.Well),
            Kit.Ink(Texts.Progression.ConfirmDecompose, 28).Wrap(),
            Kit.PriceButton(Texts.Progression.Release, "gold", out priceText, Tone.Red, Btn_OnDecomposeClick)
        );
}
