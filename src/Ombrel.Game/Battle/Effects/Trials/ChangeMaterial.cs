/*
 * Takes the current skin number on each enable and then follows the switch's event; a number
 * outside matList leaves the tint as it was.
 */
namespace Ombrel.Game;

/// <summary>Tints a model by the developers' skin switch.</summary>
public sealed class ChangeMaterial(Model mesh, params Colour[] matList) : Component
{
    public void ChangeSkin(int index)
    {
        if (index >= 0 && index < matList.Length)
            mesh.Tint = matList[index];
    }

    protected override void OnEnable()
    {
        Listen(ChangeSkinMgr.Instance.OnChangeSkinClick, ChangeSkin);
        ChangeSkin(ChangeSkinMgr.Instance.skinId);
    }
}
