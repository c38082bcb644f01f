/*
 * Builds the tutorial from widgets that already stand in the interface, found by type, and from
 * the game's content. UIScene therefore calls Build after its root is filled. The steps run
 * through turbine, upgrades, school, manager and quest.
 */
using Forgeshire.Game.Content;
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.Tutorial.Steps;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Quests;

namespace Forgeshire.Game.Scenes;

/// <summary>The tutorial's steps in their order, each with the parts of the interface that it points at.</summary>
internal static class TutorialCourse
{
    public static SceneObject Build(UIRoot ui, GameContent content)
    {
        var (turbine, school) = (content.Buildings.WindTurbine, content.Buildings.School);
        var (menu, unlocks, quests) = (The<BottomButtons>(), The<UnlockListUI>(), The<QuestsUI>());
        var buildings = The<BuildingListUI>();
        // Tabs are looked up by text, so the names passed to menu.Tab have to agree with the
        // menu's own. The buildings list and the unlock list each serve two steps as the same
        // object.
        return new Tutorial.Tutorial(The<UIHand>(), The<WorldHand>(), content.WaterIsland,
        [
            new HelloTutorialStep(),
            new BuildWindTurbineTutorialStep(
                turbine, buildings, menu.Tab("Buildings"), content.Money, MapLayout.FirstTurbineCell.Centre),
            new Build5WindTurbinesTutorialStep(turbine),
            new RenewWindTurbineTutorialStep(turbine),
            new UpgradesTutorialStep(turbine, The<UpgradeListUI>(), menu.Tab("Upgrades")),

            // The manager is paid in science, which only the school earns.
            new UnlockSchoolTutorialStep(
                school, content.Money, content.Science, menu.Tab("Unlocks"), unlocks, menu.Tab("Buildings"), buildings),
            new HireManagerTutorialStep(turbine, menu.Tab("Unlocks"), unlocks, content.Science),
            new QuestCollectTutorialStep(content.Quests, The<QuestsButtonUI>(), quests.Button, quests),
            new TutorialDoneTutorialStep(),
        ]);

        // Single throws on none and on two, so a widget named here must occur exactly once under
        // the root. The search covers descendants because some lie deeper: BuildingListUI, for
        // one, sits inside BottomButtons.
        T The<T>() where T : Widget => ui.Descendants<T>().Single();
    }
}
