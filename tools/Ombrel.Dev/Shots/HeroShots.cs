/*
 * Dresses the hero in pieces chosen for their perks, then wounds, speeds up and heals it for one
 * picture, and strikes it down for another of its revival.
 */
namespace Ombrel.Dev;

/// <summary>The hero with the effects of its perks and pickups.</summary>
public sealed class HeroShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.InFight(stage: 1, prepare: Equip);
        var hero = Player.Instance;
        EnemyDropSpawner.Instance.Clear();
        // Puts the next level far off, so that no choice of cards interrupts the scene.
        hero.nextLevelUpExperienceValue = 9999;
        game.Pass(4);
        hero.CutHp(hero.m_Struct.GetTotalHp() / 2, null, isFar: false);
        game.Steer(new(1, 1));
        game.Pass(0.8f);
        game.Steer(new(-1, 0.6f));
        hero.PropAddSpeed();
        hero.EatChicken(10);
        game.Pass(0.4f);
        album.Add("screen-perks");

        game.Release();
        hero.CutHp(1, null, isFar: false);
        game.Pass(1.1f);
        // More than any health the hero can have; the revival that follows relies on the perk
        // given in Equip.
        hero.CutHp(int.MaxValue, null, isFar: false);
        game.Pass(0.75f);
        album.Add("screen-revival");
    }

    static void Equip(Server.AccountEditor account)
    {
        var tables = ConfigTables.Packaged();
        // Looks up the first piece that carries each perk instead of naming its id; First throws
        // if the table has none.
        foreach (var perk in (Perk[])[Perk.FireTrail, Perk.ReviveShielded, Perk.FieldOnHpLoss])
            account.GiveEquipment(
                tables._equipmentConfig.Rows.First(piece => piece.entryList.Contains((int)perk)).equipmentId,
                worn: true
            );
        account.GivePet(tables._petConfig.Rows.First().petId, fighting: true);
    }
}
