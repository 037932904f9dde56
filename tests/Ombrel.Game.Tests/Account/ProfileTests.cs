/*
 * Covers the player's profile: level and attributes, talents, stage progress and its rewards, the
 * daily challenge, collected skills, heroes and stories. The constructor gives the stage table
 * five stages, and each test fills whatever other tables its rule looks up. Tests then change the
 * profile through the calls that a fight, a claim or a server reply would make, and read back
 * states and red points. Bag and Wallet take part where attack or prices depend on them.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class ProfileTests : AccountTest
{
    /// <summary>
    /// All five stages belong to chapter 1, and only stage 2 has a challenge; stage tests count on
    /// both.
    /// </summary>
    public ProfileTests() =>
        Fill(
            Tables._stageConfig,
            Enumerable
                .Range(1, 5)
                .Select(id => new StageInfo
                {
                    stageId = id,
                    chapterId = 1,
                    unitId = id,
                    isHaveChallenge = id == 2,
                })
        );

    [Fact]
    public void Managers_made_before_the_tables_take_their_values_when_the_tables_arrive()
    {
        // Reading these values makes the managers while the tables are still empty, so they start
        // from defaults. Filling the tables alone changes nothing: the LoadingConfigData calls
        // below have to fetch the values.
        Assert.Equal((10, 0), (Profile.GetPlayerPower(), Shop.paggPayId));

        Tables.GetCommonParam().playerBaseData = [25, 400, 33];
        Fill(Tables._piggyBankConfig, new PiggyBankInfo { id = 402 });
        Profile.LoadingConfigData();
        Shop.LoadingConfigData();

        Assert.Equal((25, 400, 33f), (Profile.GetPlayerPower(), Profile.GetPlayerHp(), PlayerDataMgr.playerBaseSpeed));
        Assert.Equal(402, Shop.paggPayId);
    }

    [Fact]
    public void Surplus_experience_carries_over_until_the_table_ends()
    {
        Fill(Tables._levelConfig, new() { index = 1, exp = 100 }, new() { index = 2, exp = 200 });
        Profile.AddExp(1330, "");

        // Ends when the table has no row for the level reached: 1330 - 100 - 200 leaves 1030 at
        // level 3, where the bar shows 0.
        while (Profile.IsLevelUpRole())
            Profile.LevelUp();

        Assert.Equal((3, 1030, 0f), (Profile.curRoleLevel, Profile.curRoleExp, Profile.GetExpFillAmount()));
    }

    /// <summary>
    /// The 39 is base 10, talent 5 and the weapon's 20 plus 2 for each of its two levels above the
    /// first. The bonus is rounded before it is added: 58.5 becomes 58 and gives 97, whereas
    /// rounding the sum of 97.5 would give 98. With mastery 61.425 becomes 61, hence 100.
    /// </summary>
    [Theory]
    [InlineData(10, false, 43)] // 39 + 3.9
    [InlineData(150, false, 97)] // 39 + 58.5: halves go to the even neighbour
    [InlineData(150, true, 100)] // 39 + 58.5 * 1.05
    public void Attack_adds_talents_and_the_attack_slots_then_their_percentages(
        int percent,
        bool hasMastery,
        int attack
    )
    {
        Fill(
            Tables._talentConfig,
            new()
            {
                index = 1001,
                attributeType = 1,
                addValue = 5,
            },
            new() { index = 2001, attributeType = 110 }
        );
        Fill(
            Tables._entryConfig,
            new EntryInfo
            {
                entryId = 1,
                type = EntryType.AddPower,
                value = percent,
            }
        );
        Fill(
            Tables._equipmentConfig,
            new()
            {
                equipmentId = 1,
                type = EquipmentType.Weapon,
                baseValue = 20,
                upValue = 2,
                entryList = [1],
            },
            new()
            {
                equipmentId = 2,
                type = EquipmentType.Belt,
                baseValue = 50,
                entryList = [1],
            }
        );
        Profile.talentList = hasMastery ? [1001, 2001] : [1001];
        Bag.AddEquipment(1, level: 3, isWear: true, id: 1);
        // Stronger than the worn weapon but not worn, so it adds nothing.
        Bag.AddEquipment(1, level: 9, isWear: false, id: 2);
        // Its 50 goes to health. It carries the same attack percentage as the weapon, but not in
        // an attack slot, so the percentage is not counted twice.
        Bag.AddEquipment(2, level: 1, isWear: true, id: 3);

        Assert.Equal((attack, 150), (Profile.GetPlayerPower(), Profile.GetPlayerHp()));
    }

    [Fact]
    public void The_talent_red_point_looks_at_the_next_talent_of_each_branch()
    {
        Fill(
            Tables._talentConfig,
            new()
            {
                index = 1001,
                itemId = ItemId.Gold,
                price = 10,
            },
            new()
            {
                index = 1002,
                itemId = ItemId.Gold,
                price = 10,
                levelLimit = 2,
            },
            new()
            {
                index = 2001,
                itemId = ItemId.TalentPoint,
                price = 1,
            }
        );
        Wallet.AddCurrency(CurrencyType.Gold, 10, "");
        Assert.True(Profile.IsCheckTanlent());

        Profile.AddTalent(1001);
        // The next talent of this branch is 1002, which needs level 2 while the player is at level
        // 1.
        Assert.False(Profile.IsCheckTanlent());

        Wallet.AddCurrency(CurrencyType.Talent, 1, "");
        // The second branch is judged by itself, with its own currency.
        Assert.True(Profile.IsCheckTanlent());
    }

    /// <summary>
    /// A loss at the furthest stage and a win at an earlier one both change nothing in progress. At
    /// stage 5 there is nowhere to advance to, but the win still counts as a first clear.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 4, true)]
    [InlineData(3, 3, false, 3, false)]
    [InlineData(3, 2, true, 3, false)]
    [InlineData(5, 5, true, 5, true)] // the last stage
    public void Only_a_first_clear_advances_and_raises_the_difficulty(
        int furthest,
        int played,
        bool won,
        int next,
        bool isFirst
    )
    {
        Profile.curChapterId = furthest;

        Profile.ChapterResult(played, waveId: 4, seconds: 200, killNum: 50, won);

        Assert.Equal((next, isFirst), (Profile.curChapterId, Profile.IsFirstPassChapter));
        Assert.Equal(isFirst ? 1f : 0.9f, Saved.difficult_N, 0.001f);
    }

    [Fact]
    public void Chapter_boxes_open_by_the_best_time_or_by_clearing()
    {
        Fill(
            Tables._stageRewardConfig,
            new()
            {
                indexId = 1,
                chapterId = 1,
                type = 1,
                timeCondition = 300,
            },
            new()
            {
                indexId = 2,
                chapterId = 1,
                type = 2,
            },
            new()
            {
                indexId = 3,
                chapterId = 2,
                type = 2,
            }
        );
        // A lost run counts too, and exactly 300 s meets the condition of 300.
        Profile.ChapterResult(1, 1, seconds: 300, 1, isPass: false);
        Assert.Equal(1, Profile.GetMaxReachIndex());

        // The shorter run does not lower the best time, so box 1 stays open while the win adds box
        // 2. Box 3 belongs to chapter 2 and stays locked.
        Profile.ChapterResult(1, 1, seconds: 120, 1, isPass: true);
        Assert.Equal(2, Profile.GetMaxReachIndex());
        Profile.GetStageReward(1);

        Assert.Equal(
            [ChapterBoxState.Claimed, ChapterBoxState.Claimable, ChapterBoxState.Locked],
            Enumerable.Range(1, 3).Select(Profile.JudgeStageAwardStatue)
        );
    }

    [Fact]
    public void The_challenge_red_point_ignores_stages_without_a_challenge()
    {
        Profile.curChapterId = 4;
        Profile.GetChallengRecord(2);
        Profile.SetChallengeRecord(2, 3);
        Assert.True(Profile.IsCheckChallengeRedPoint());

        Profile.GetChallengeChapterAward(2, 3);

        // Stages 1, 3 and 4 are within reach as well. If they counted, the point would stay lit
        // after stage 2's award is claimed.
        Assert.False(Profile.IsCheckChallengeRedPoint());
    }

    [Fact]
    public void A_daily_fight_unlocks_the_chests_that_it_has_earned()
    {
        Fill(
            Tables._dailyStageRewardConfig,
            new()
            {
                indexId = 1,
                type = 1,
                timeCondition = 100,
            },
            new() { indexId = 2, type = 2 }
        );
        Profile.LoadingDailyChallengeData(
            """
            {"fightCnt":0, "stage":{"id":1,"useTime":0,"isPass":false}, "continueSeconds":9, "deBuffer":7, "buffer":8,
             "rewards":[{"id":1,"state":0},{"id":2,"state":0}]}
            """
        );
        // The first call uses up the notice, so the order within the tuple matters.
        Assert.Equal((true, false), (Profile.CheckDailyBuff(), Profile.CheckDailyBuff()));

        // Exactly 100 s earns chest 1, but without a win chest 2 stays locked.
        Profile.DailyResultRecord(100, isPass: false);
        Assert.Equal((DailyChestState.Claimable, DailyChestState.Locked), States());

        Profile.GetDailyChallengeReward(1);
        // This run meets chest 1's condition again, and the chest must not fall back from claimed
        // to claimable.
        Profile.DailyResultRecord(101, isPass: true);
        Assert.Equal((DailyChestState.Claimed, DailyChestState.Claimable), States());

        static (int, int) States() =>
            (Profile.GetDailyChallengeRewardState(1), Profile.GetDailyChallengeRewardState(2));
    }

    [Fact]
    public void Each_form_of_a_skill_is_announced_once_and_both_earn_the_set_reward()
    {
        foreach (int level in (int[])[6, 1, 6, 3])
            Profile.LockedSkillCollectRecord(7, level);
        // The second 6 and the 3 add no entry, and the order is that of the first appearance.
        Assert.Equal([6, 1], Profile.GetAllNewSkillList().Select(skill => skill.level));

        Profile.GetSkillCollectReward(7, type: 0);
        Profile.GetSkillCollectReward(7, type: 2); // too early
        Profile.GetSkillCollectReward(7, type: 1);
        // Types 0 and 1 are the rewards of the two forms and type 2 is that of the set. Still
        // claimable here, so the early request was not counted as a claim.
        Assert.Equal(SkillSetState.Claimable, Profile.GetSkillCollectRecordData(7).getState);

        Profile.GetSkillCollectReward(7, type: 2);
        Assert.False(Profile.IsCheckSkillCollectRedPoint());
    }

    [Fact]
    public void Roster_changes_reach_only_heroes_of_the_roster()
    {
        // The member names become the keys of the reply and so have to match what LoadingHeroData
        // reads. isUnlock goes as text, in either case.
        static object Hero(int id, int grade, string isUnlock, int pieces = 0) =>
            new
            {
                id,
                grade,
                lv = 1,
                dress1 = 0,
                dress2 = 0,
                dress3 = 0,
                isUnlock,
                heroPart = pieces,
                dressList = Array.Empty<int>(),
            };
        // Hero 1 comes twice, but the roster must end with a single entry for that id.
        object[] heroes = [Hero(1, 0, "false"), Hero(1, 5, "true"), Hero(5, 2, "false"), Hero(20, 1, "True", 4)];
        Profile.LoadingHeroData(
            System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    heroes,
                    useHero = 20,
                    heroCoin = 30,
                }
            )
        );

        // The thousands after 400000 name the hero: 401101 is for hero 1 and 420400 for hero 20.
        // 409001 would be for hero 9, who is not in the roster, so it is dropped and no hero is
        // made for it.
        foreach (var dress in (int[])[401101, 420400, 409001])
            Profile.AddHeroDress(dress);
        // 305 and 320 are the pieces of heroes 5 and 20. The loaded 4 less 9 gives -5.
        Profile.AddHeroPiece(305, 3);
        Profile.AddHeroPiece(320, -9); // pieces are not clamped
        Profile.HeroSkinLevelUpGrade(1, 1);
        // Raises a locked hero from grade 2 to 3 without unlocking it.
        Profile.HeroSkinLevelUpGrade(5, 3);
        // This dress was not added above, so the slot stays at 0, while the owned 420400 can be
        // put on.
        Profile.ChangeHeroDress(20, 420399, HeroDressType.Head);
        Profile.ChangeHeroDress(20, 420400, HeroDressType.Back);
        // Coins, unlike pieces, stop at zero: 30 - 50 gives 0.
        Profile.AddHeroCoin(-50);

        var (first, fifth, last) = (Profile.heroDic[1], Profile.heroDic[5], Profile.heroDic[20]);
        Assert.Equal([1, 5, 20], Profile.heroDic.Keys);
        Assert.Equal([401101], first.dressList);
        Assert.Equal((true, 1), (first.isUnlocked, first.gradeLevel));
        Assert.Equal((3, false, 3), (fifth.pieceNum, fifth.isUnlocked, fifth.gradeLevel));
        Assert.Equal([420400], last.dressList);
        Assert.Equal((-5, 0, 420400), (last.pieceNum, last.dress_01, last.dress_03));
        Assert.Equal(0, Profile.GetCurHeroCoin);
        Assert.False(Profile.heroDic.ContainsKey(9));
    }

    [Fact]
    public void A_story_seen_again_unlocks_its_skill_without_announcing_it_twice()
    {
        Fill(
            Tables._skillCollectConfig,
            new SkillCollectInfo
            {
                index = 1,
                skillId = 7,
                lockStoryId = 5,
            }
        );
        // Story 5 counts as seen from here on, but loading by itself announces no skill; only
        // adding the story again does.
        Profile.LoadingStoryData(5);

        Profile.AddStoryId(3);
        Assert.Empty(Profile.GetAllNewSkillList());
        Profile.AddStoryId(5);
        Profile.AddStoryId(5);

        Assert.Equal([(7, 1)], Profile.GetAllNewSkillList().Select(skill => (skill.id, skill.level)));
        // Adding story 3 has not lowered the highest id, and the check accepts ids up to it.
        Assert.Equal((5, true, false), (Profile.maxStoryId, Profile.CheckStoryId(5), Profile.CheckStoryId(6)));
    }

    /// <summary>
    /// The state of the hero decides which step is priced. At grade 0 unlocking costs the 10 pieces
    /// of grade 1. Below the level limit of 2 a level costs 5 coins, and pieces are no help. At the
    /// limit the next grade costs 20 pieces, and coins are no help. The false rows hold 99 of the
    /// wrong currency and one too few of the right one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 0, true)] // unlock
    [InlineData(0, 1, 9, 99, false)]
    [InlineData(1, 1, 0, 5, true)] // level up
    [InlineData(1, 1, 99, 4, false)]
    [InlineData(1, 2, 20, 0, true)] // grade up
    [InlineData(1, 2, 19, 99, false)]
    public void The_hero_red_point_shows_when_a_step_is_affordable(
        int grade,
        int level,
        int pieces,
        int coins,
        bool expected
    )
    {
        Fill(
            Tables._heroConfig,
            new()
            {
                heroId = 1,
                heroGrade = 1,
                levelLimit = 2,
                costNum = 10,
            },
            new()
            {
                heroId = 1,
                heroGrade = 2,
                levelLimit = 3,
                costNum = 20,
            }
        );
        Fill(
            Tables._heroLevelConfig,
            Enumerable.Range(1, 3).Select(index => new HeroLevelInfo { index = index, costNum = 5 })
        );
        // Written straight into the roster to skip a server reply. isUnlocked has to agree with
        // the grade, 0 standing for a hero not yet unlocked.
        Profile.heroDic[1] = new()
        {
            id = 1,
            gradeLevel = grade,
            isUnlocked = grade > 0,
            level = level,
            pieceNum = pieces,
        };
        Profile.AddHeroCoin(coins);

        Assert.Equal(expected, Profile.IsLevelUpOrUnlockedRedPoint());
    }
}
