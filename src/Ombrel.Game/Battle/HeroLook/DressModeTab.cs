namespace Ombrel.Game;

/// <summary>One piece of dress: a group of the hero's model, and the slot and item that it stands for.</summary>
public sealed class DressModeTab(Model model, string group) : Component
{
    public Enums.HeroDressType m_Type;
    public int m_DressId = 401101;

    public void Show(bool worn)
    {
        Object.Active = worn;
        model.Show(group, worn);
    }
}
