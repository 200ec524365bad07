namespace Zorvantide.Game.Match;

// The lobby shows each hero's pictures only once the carousel turns to it.
public sealed partial class BattleView
{
    /// <summary>
    /// With the hero on the pedestal and those a turn of the carousel away, every hero on its page and on the upgrade
    /// panels, and every chest of the win track.
    /// </summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        ReadyPedestal(art, charUITrans, everyHero: false);
        foreach (var hero in ConfigManager.configHero.records)
        {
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

    // A figure is the largest art of the lobby, so only those that the next frames can show wait in memory: the chosen
    // hero, which the lobby opens on, and its neighbours, and every hero once the carousel is up to be turned.
    private static void ReadyPedestal(ArtStore art, Node pedestal, bool everyHero)
    {
        int chosen = Player.GetCurrentHeroID();
        foreach (var hero in ConfigManager.configHero.records)
        {
            if (everyHero || Math.Abs(hero.id - chosen) <= 1)
                HeroView.ReadyArt(art, hero.id, pedestal);
        }
    }
}
