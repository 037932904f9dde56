/*
 * Wraps each pet request in a method that packs its arguments into an anonymous object and hands
 * it to Send, which posts it under the current session as a routine of the owner. The member names
 * of that object become the JSON keys, so renaming a parameter such as petId also changes the
 * message. No method here takes a resultCb, so the caller hears nothing of a failure or of a reply
 * without a body.
 */
namespace Ombrel.Game;

// The pet bag.
partial class ServerSystem
{
    public void GetPetData(Component owner, Action<string>? cb) => Send(owner, 10200, NoBody, cb);

    public void PetDecompose(Component owner, Action<string>? cb, List<int> idList) =>
        Send(owner, 10201, new { petIds = idList }, cb);

    public void PetLevelUp(Component owner, Action<string>? cb, int petId, int coinNum) =>
        Send(owner, 10202, new { petId, coinNum }, cb);

    /// <summary>
    /// Both pets take two lists of the same type, special before skill, so swapped arguments still
    /// compile. Suffix _1 belongs to mainPet, _2 to slavePet.
    /// </summary>
    public void PetCompose(
        Component owner,
        Action<string>? cb,
        int mainPet,
        List<int> keepSpecial_1,
        List<int> keepSkill_1,
        int slavePet,
        List<int> keepSpecial_2,
        List<int> keepSkill_2
    ) =>
        Send(
            owner,
            10203,
            new
            {
                mainPet = new
                {
                    id = mainPet,
                    keepSkill = keepSkill_1,
                    keepSpecial = keepSpecial_1,
                },
                slavePet = new
                {
                    id = slavePet,
                    keepSkill = keepSkill_2,
                    keepSpecial = keepSpecial_2,
                },
            },
            cb,
            log: RequestLog.Body
        );

    public void PetLockedChange(Component owner, Action<string>? cb, int id, int isLock) =>
        Send(owner, 10204, new { id, isLock }, cb);

    /// <summary>Id 0 calls the fighting pet back.</summary>
    public void PetFightChange(Component owner, Action<string>? cb, int id) => Send(owner, 10205, new { id }, cb);

    public void OpenPetCell(Component owner, Action<string>? cb) => Send(owner, 10206, NoBody, cb);

    /// <summary>Open type 0 is a skill slot, 1 a special-attribute slot.</summary>
    public void OpenPetSpecialAtt(Component owner, Action<string>? cb, int petId, int openType) =>
        Send(owner, 10207, new { petId, openType }, cb);
}
