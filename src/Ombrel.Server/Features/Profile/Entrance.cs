namespace Ombrel.Server;

/// <summary>The sign-in reply: what a client needs before it enters the game.</summary>
static class Entrance
{
    const string ContentGroup = "A";

    public static object Enter(Visit visit, string session, string httpServer, string socketServer)
    {
        // Only now does a client learn its balances and mail, so this is when they may change behind its back.
        Payments.HandOverAll(visit);
        Post.Deliver(visit);

        var (account, today, common) = (visit.Account, visit.Today, visit.Common);
        var surprise = SurpriseBoxes.Period(visit);
        return new
        {
            gold = visit.Amount(Item.Gold),
            diamonds = visit.Amount(Item.Diamond),
            silverKeyCnt = visit.Amount(Item.SilverKey),
            goldKeyCnt = visit.Amount(Item.GoldKey),
            skillCnt = visit.Amount(Item.TalentPoint),
            xBoxKeyCnt = visit.Amount(Item.SuperKey),
            petBoxKey = visit.Amount(Item.PetKey),
            expr = visit.Amount(Item.Experience),
            lv = account.RoleLevel,
            stage = MainStages.Show(visit),
            talent = account.Talents,
            id = visit.Id,
            common.maxStrength,
            strength = visit.Amount(Item.Stamina),
            strengthSeconds = Stamina.SecondsToNextPoint(visit),
            buyStrengthAdCnt = today.StaminaByAd.Left(common.strengthAdBuyNum),
            buyDiamondCnt = today.StaminaByDiamonds.Left(common.strengthBuyNum),
            equipment = Armoury.Describe(account.Equipment),
            cntWuQiQuan = visit.Amount((int)Enums.EquipmentType.Weapon),
            cntXiangLianQuan = visit.Amount((int)Enums.EquipmentType.Necklace),
            cntShouTaoQuan = visit.Amount((int)Enums.EquipmentType.Glove),
            cntYiFuQuan = visit.Amount((int)Enums.EquipmentType.Clothes),
            cntYaoDaiQuan = visit.Amount((int)Enums.EquipmentType.Belt),
            cntXieZiQuan = visit.Amount((int)Enums.EquipmentType.Shoes),
            day7TaskRemainTime = SevenDays.SecondsLeft(visit),
            newUserGuide = account.Guide,
            sBoxContinueSeconds = Chests.SeasonSecondsLeft(visit),
            dayNum = account.SignInDay,
            state = today.SignedIn ? 1 : 0,
            socketServer,
            httpServer,
            session,
            serverGroup = ContentGroup,
            storyId = account.StoryId,
            tujian = SkillCollection.Describe(visit),
            boxStage = TimeBoxes.Describe(visit),
            boxActivityStart = visit.Now.StartOf(surprise.FirstDay).ToString(),
            boxActivityEnd = visit.Now.StartOf(surprise.EndDay).ToString(),
            openReward = SurpriseBoxes.DescribeCollection(visit, []),
        };
    }
}
