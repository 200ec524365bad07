namespace Zorvantide.Game.Match;

// The lobby shows each hero's pictures only once the carousel turns to it.
public sealed partial class BattleView
{
    /// <summary>With every hero on the pedestal, on its page and on the upgrade panels, and every chest of the win track.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        foreach (var hero in ConfigManager.configHero.records)
        {
            HeroView.ReadyArt(art, hero.id, charUITrans);
            lsHeroesItem[hero.id - 1].ReadyArt(art, hero);
            art.Ready(ItemIcon.OfSkill(hero.id), m_skillIcon);
            art.Ready(ItemIcon.OfSkill(hero.id), quickSkill.Node.Find<Image>("icon"));
            art.Ready(GameUtils.GetAvatar(hero.id), quickHero.Node.Find<Image>("icon"));
            art.Ready(ItemIcon.Of(ItemId.FirstHeroFragment + hero.id - 1), upgradeHero.Find<Image>("fragment/icon"));
            skillItem.ReadyArt(art, hero.id);
        }

        foreach (var button in (Button[])[quickHero.Button, quickSkill.Button, upgradeGO.Find<Button>("btn_upgrade")])
            LevelUpOffer.ReadyPrices(art, button);
        foreach (var row in ConfigManager.configRewardBattle.records)
            art.Ready(ItemIcon.Of(row.idItem), iconChestImg);
    }
}
