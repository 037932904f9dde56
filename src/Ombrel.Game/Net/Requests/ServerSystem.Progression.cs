/*
 * Requests for talents, equipment, heroes and the skill collection, each a single call to Send
 * with its own opcode and a small anonymous object, or NoBody where there is nothing to tell. Send
 * adds the current session and the short-connection address, and the reply's body comes back
 * through cb. Only the two hero changes that take a resultCb can also tell their caller of a
 * failure or a reply without a body.
 */
namespace Ombrel.Game;

// Talents, equipment, heroes and the skill collection.
partial class ServerSystem
{
    public void RoleTalentData(Component owner, Action<string>? cb) => Send(owner, 10005, NoBody, cb);

    /// <summary>
    /// The server's key is f_index, so the talent id is renamed here rather than sent under its own
    /// name.
    /// </summary>
    public void UnlockedRoleTalent(Component owner, Action<string>? cb, int talentId) =>
        Send(owner, 10006, new { f_index = talentId }, cb);

    public void GetEquipmentData(Component owner, Action<string>? cb) => Send(owner, 10012, NoBody, cb);

    /// <summary>Types: 1 one level up, 2 decompose, 3 up to the maximum.</summary>
    public void Equipment_LevelUpOrDecompose(Component owner, Action<string>? cb, int typeId, int id) =>
        Send(owner, 10013, new { type = typeId, id }, cb);

    /// <summary>Sends the unique id worn in each of the six slots, 0 for an empty one.</summary>
    public void Equipment_Wear(Component owner, Action<string>? cb, List<int> wearList) =>
        Send(owner, 10014, new { wearList }, cb);

    public void Equipment_Compose(Component owner, Action<string>? cb, int mainEqId, List<int> otherEqList) =>
        Send(owner, 10015, new { master = mainEqId, materials = otherEqList }, cb);

    public void Equipment_FastCompose(Component owner, Action<string>? cb) => Send(owner, 10016, NoBody, cb);

    public void GetHeroSkinData(Component owner, Action<string>? cb) => Send(owner, 10061, NoBody, cb);

    /// <summary>
    /// On a reply with a body, cb runs first and resultCb then gets the same body. If cb throws,
    /// resultCb gets UnreadableReply with ReplyCode.Failed instead. A refusal such as 20098 without
    /// a body skips cb and gives resultCb the text "20098" with ReplyCode.NoBody.
    /// </summary>
    public void ChangeHeroSkinId(Component owner, Action<string>? cb, Action<string, int>? resultCb, int heroId) =>
        Send(owner, 10062, new { heroId }, cb, resultCb);

    public void ChangeHeroDress(
        Component owner,
        Action<string>? cb,
        Action<string, int>? resultCb,
        int heroId,
        int dress,
        int pos
    ) =>
        Send(
            owner,
            10063,
            new
            {
                heroId,
                dress,
                pos,
            },
            cb,
            resultCb
        );

    public void HeroSkinLevelUp_Grade(Component owner, Action<string>? cb, int heroId, int grade) =>
        Send(owner, 10064, new { heroId, grade }, cb);

    public void HeroSkinLevelUp_Small(Component owner, Action<string>? cb, int heroId, int lv) =>
        Send(owner, 10065, new { heroId, lv }, cb);

    public void GetSkillCollectData(Component owner, Action<string>? cb) => Send(owner, 10070, NoBody, cb);

    /// <summary>Types: 0 the normal form, 1 the evolved form, 2 the completion reward.</summary>
    public void GetSkillCollectRewarrd(Component owner, Action<string>? cb, int fIndex, int type) =>
        Send(owner, 10071, new { id = fIndex, type }, cb);
}
