namespace Tarnwick.Content;

/// <summary>The achievements screen. The rules fill its grid with badges; in the last place the hero admires them.</summary>
public sealed class AchievementsCard() : Template("AchievementsCanvas", "menus/achievements/achievements.svg", Layers.Popup)
{
    protected override void Stage()
    {
        CardStates("AchievementsShowAnimation", "AchievementsHideAnimation");
        var hero = Puppet("hero", Cast.Hero, at: (1084, 654), size: 0.54f);
        hero.Rest.Turn(-1).Feel(Mood.Pleased, 0);
        hero.Loop("admire").LookAt((700, 300)).Wait(1.6f).LookOut().NodYes().Wait(1.2f).LookAhead().Wait(0.8f);
    }

    protected override void Equip(GameObject root) => root.Add<AchievementsCanvasScript>();
}

/// <summary>One place in the grid: a badge with its title, and a ribbon or a padlock.</summary>
public sealed class AchievementBadge() : Template("AchievementBadge", "menus/achievements/badge.svg", layer: null);
