namespace Ombrel.Dev;

/// <summary>Screens on their way somewhere: pop-ups as they open, long lists at their ends, crowded rewards.</summary>
public sealed class MotionShots : IShots
{
    /// <summary>Seconds into a pop-up's opening: early, about halfway, and nearly there.</summary>
    static readonly float[] Opening = [0.05f, 0.12f, 0.25f];

    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 7);
        TakeCrowdedRewards(game, album);
        TakeOpening(game, album);
        TakeListEnds(game, album);
        TakeLongNames(album);
        TakeRichAccount(album);
        TakeHeavyHits(album);
    }

    /// <summary>
    /// The pieces whose names are longest in one language or another, at the highest grade and level, in the bag and
    /// each in its own dialog.
    /// </summary>
    static void TakeLongNames(Album album)
    {
        int[] pieces = [1030213, 1040113, 1040313, 1060413, 1020213];
        const int HighestLevel = 72; // of the thirteenth grade
        using var game = Pilot.AtHome(
            stage: 5,
            account =>
            {
                foreach (var id in pieces)
                    account.GiveEquipment(id, level: HighestLevel);
                account[ItemId.Gold] = 9_876_543;
            }
        );
        game.OpenEquipment();
        album.Add("tab-Equipment-long-names");
        foreach (var (index, _) in pieces.Index())
        {
            game.TapPiece(index + 1);
            game.WaitFor(UIDlgId.Equipment);
            game.Pass(0.5f);
            album.Add($"dialog-Equipment-long-name-{index + 1}");
            game.Tap("EquipmentDlg/Close");
            game.Pass(0.5f);
        }
    }

    /// <summary>Counters at the largest amounts that an account may hold, where a long number runs out of its pill.</summary>
    static void TakeRichAccount(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 7,
            account =>
            {
                (account[ItemId.Gold], account[ItemId.Diamond], account[ItemId.Stamina]) = (
                    2_000_000_000,
                    999_999_999,
                    9999
                );
                (account[ItemId.PetCoin], account[ItemId.TalentPoint]) = (987_654_321, 987_654);
            }
        );
        album.Add("tab-Level-rich");
        game.OpenShop();
        album.Add("tab-Shop-rich");
        game.OpenEquipment();
        album.Add("tab-Equipment-rich");
        game.OpenTab(UIMenuBar.MenuType.Talent);
        album.Add("tab-Talent-rich");
        game.OpenPets();
        album.Add("screen-pets-rich");
    }

    /// <summary>A crowd all struck at once for the largest numbers, some of them critical, under the longest counts.</summary>
    static void TakeHeavyHits(Album album)
    {
        using var game = Pilot.OnEmptyField(3);
        game.Pass(4);
        game.Surround(count: 30, hp: int.MaxValue, nearest: 8, farthest: 30);
        game.Pass(0.5f);
        var effects = UIDynamicEffectMgr.Instance;
        foreach (var (i, enemy) in EnemySpawnerMgr.Instance.m_enemyList.Index())
            effects.CreateEnemyHpGo(123_456_789 / (i + 1), enemy.Transform, isCritical: i % 3 == 0, 2);
        // The longest counts that the bar's pills show: 999999 reads 1,000.0k.
        var fight = GameInsideData.Instance;
        fight.AddGameGold(999_999 - fight.gameGold);
        fight.killEnemyNumber = 999_998;
        fight.AddKillEnemyNumber();
        game.Pass(0.3f);
        album.Add("screen-hits-heavy");
    }

    /// <summary>More prizes than the pop-ups usually hold, of every kind, with the largest counts.</summary>
    static void TakeCrowdedRewards(Pilot game, Album album)
    {
        List<PropItem> prizes =
        [
            new(ItemId.Diamond, 99999),
            new(ItemId.Gold, 123456789),
            new(ItemId.Stamina, 9999),
            .. (
                (int[])[1010605, 1020103, 1040308, 1060202, 1030203, 1050102, 1010413, 1020410, 1050304, 20205, 20404]
            ).Select(id => new PropItem(id, 1)),
            new(301, 1234),
            new(501, 12),
        ];
        Rewards.Show(prizes);
        foreach (var (index, seconds) in Opening.Index())
        {
            game.Pass(seconds - (index > 0 ? Opening[index - 1] : 0));
            album.Add($"tip-Award-many-opening-{index + 1}");
        }
        game.Pass(3);
        album.Add("tip-Award-many");
        UIMgr.Instance.HideTip(UITipId.Award);
        game.Pass(2.5f); // for the flying prizes to land

        UIMgr.Instance.ShowTip(UITipId.LevelUp, Game.Params.Factory.Create(prizes.Take(9).ToList()));
        game.Pass(Opening[1]);
        album.Add("tip-LevelUp-many-opening");
        game.WaitFor(UITipId.LevelUp);
        game.Pass(1.5f);
        album.Add("tip-LevelUp-many");
        game.DismissPopups();
        game.Pass(2.5f);
    }

    static void TakeOpening(Pilot game, Album album)
    {
        foreach (var dialog in new[] { UIDlgId.Task, UIDlgId.SevenDay })
        {
            game.OpenEvent(dialog);
            game.Step();
            UIMgr.Instance.HideDlg(dialog);
            game.Pass(0.5f);
            UIMgr.Instance.ShowDlg(dialog);
            foreach (var (index, seconds) in Opening.Index())
            {
                game.Pass(seconds - (index > 0 ? Opening[index - 1] : 0));
                album.Add($"{Subjects.Of(dialog)}-opening-{index + 1}");
            }
            game.Tap("Close");
            game.Pass(0.5f);
        }
    }

    /// <summary>Each long list scrolled to its last row, where a row half under the frame or a lost gap shows.</summary>
    static void TakeListEnds(Pilot game, Album album)
    {
        foreach (
            var dialog in new[] { UIDlgId.Task, UIDlgId.SevenDay, UIDlgId.ActivityGift, UIDlgId.PaidLeaderboardDlg }
        )
        {
            game.OpenEvent(dialog);
            game.Pass(0.5f);
            foreach (var scroll in Pilot.AllShown<ScrollView>().Where(scroll => !scroll.Horizontal))
                scroll.VerticalPosition = 0;
            game.Pass(0.3f);
            album.Add($"{Subjects.Of(dialog)}-end");
            UIMgr.Instance.HideDlg(dialog);
            game.Pass(0.5f);
        }
    }
}
