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
            gold = visit.Amount(ItemId.Gold),
            diamonds = visit.Amount(ItemId.Diamond),
            silverKeyCnt = visit.Amount(ItemId.WhiteKey),
            goldKeyCnt = visit.Amount(ItemId.YellowKey),
            skillCnt = visit.Amount(ItemId.TalentPoint),
            xBoxKeyCnt = visit.Amount(ItemId.SBoxKey),
            petBoxKey = visit.Amount(ItemId.PetBoxKey),
            expr = visit.Amount(ItemId.RoleExp),
            lv = account.RoleLevel,
            stage = MainStages.Show(visit),
            talent = account.Talents,
            id = visit.Id,
            common.maxStrength,
            strength = visit.Amount(ItemId.Stamina),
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
