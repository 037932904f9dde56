using System.Text.Json;

namespace Ombrel.Server;

/// <summary>
/// Puts an account at any point of the game, for tests and screenshots. A running client sees most changes only at
/// its next sign-in.
/// </summary>
public sealed class AccountEditor
{
    readonly Visit visit;

    internal AccountEditor(Visit visit) => this.visit = visit;

    /// <summary>The stored state itself, for whatever the helpers do not cover.</summary>
    public Account Account => visit.Account;

    /// <summary>A counted item by its id: 1 diamonds, 2 gold, 6 stamina, 7 experience and so on.</summary>
    public int this[int itemId]
    {
        get => visit.Amount(itemId);
        set
        {
            Stamina.BeforeSpending(visit); // or what is taken would grow back at once
            Account.Wallet[itemId] = value;
        }
    }

    /// <summary>Any reward: currencies, coupons, hero pieces, dresses, equipment or pets.</summary>
    public void Give(int itemId, int amount = 1) => visit.Give(new Lot(itemId, amount));

    public OwnedPiece GiveEquipment(int equipmentId, int level = 1, bool worn = false)
    {
        Give(equipmentId);
        var piece = Account.Equipment[^1];
        piece.Level = level;
        if (worn)
            Armoury.PutOn(visit, piece);
        return piece;
    }

    public OwnedPet GivePet(int petId, bool fighting = false)
    {
        Give(petId);
        var pet = Account.Pets.All[^1];
        if (fighting)
            Account.Pets.Fighting = pet.Id;
        return pet;
    }

    public HeldBox GiveTimeBox(int boxId) => TimeBoxes.Add(visit, boxId);

    /// <summary>Clears every stage before this one and sees its story. The rewards stay unclaimed.</summary>
    public void ReachStage(int stageId)
    {
        var stages = visit.Tables._stageConfig;
        for (var id = visit.FurthestStage; id < Math.Min(stageId, stages.MaxStageNum()); id++)
        {
            foreach (var line in visit.Tables._storyConfig.GetInfoList(id))
                Profile.SeeStory(visit, line.index);
            var lastWave = visit.Tables._waveEnemyConfig[stages[id].endWaveId];
            MainStages.Record(
                visit,
                new FightOutcome(id, true, (int)Math.Ceiling(lastWave.startRunTime), 0, lastWave.id)
            );
        }
    }

    /// <summary>Sets the level without the level-up rewards.</summary>
    public void ReachRoleLevel(int level) => Account.RoleLevel = Math.Clamp(level, 1, visit.Tables._levelConfig.Count);

    public void FinishGuide() => Account.Guide = Profile.GuideFinished;

    /// <summary>Orders a product and pays for it.</summary>
    /// <exception cref="Refusal">It is not on sale.</exception>
    public void Purchase(int payId) => Payments.Settle(visit, Payments.Order(visit, payId));

    /// <summary>Runs a request's real handler and gives its reply as JSON text, empty when it has no body.</summary>
    /// <exception cref="Refusal">The server would refuse it.</exception>
    public string Request(int opCode, object? body = null)
    {
        var handler = Routes.Find(opCode, testMode: true) ?? throw new Refusal(Refused.UnknownRequest);
        var reply = handler(visit, Body.Parse(body is null ? "" : JsonSerializer.Serialize(body)));
        return reply is null ? "" : Wire.Text(reply);
    }
}
