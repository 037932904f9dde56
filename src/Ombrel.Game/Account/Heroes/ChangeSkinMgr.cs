/*
 * Keeps the chosen skin id in Saved and announces changes; OnChangeSkinClick listeners already see
 * the new id, but run before SaveData.
 */
namespace Ombrel.Game;

/// <summary>The developers' skin switch.</summary>
public sealed class ChangeSkinMgr : AccountModel
{
    public static ChangeSkinMgr Instance => Registry.Get<ChangeSkinMgr>();

    public readonly Signal<int> OnChangeSkinClick = new();

    public int skinId => Saved.skinId;

    public void ChangeSkinId(int id)
    {
        Saved.skinId = id;
        OnChangeSkinClick.Raise(id);
        Saved.SaveData();
    }
}
