/*
 * Builds the kitchen in which a ring is hidden and wires its pieces into the level. Compose places
 * the pictures, lets Breakfast make the pan, plate and eggs, and hands the items and drop zones to
 * GameLevel_FindDiamond. The handlers that it adds to the level's events change looks and play a
 * sound; the rules of the puzzle lie in the level and the egg controller.
 */
using Morlo.NoggleNS.FindDiamondNS;

namespace Morlo.NoggleNS;

public sealed class FindDiamondScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("wall"));
        var window = stage.Picture(Own("window")).At(-1.9f, 7.6f);
        var grandma = stage.Picture(Cast.Grandma["worried"]).StandingAt(2.65f, 3.1f).Height(5.4f).Reacting();
        stage.Picture(Own("counter")).StandingAt(0, 0);
        var vase = stage.Picture(Own("sunflower")).StandingAt(0.55f, 3.65f);
        var petals = vase.Item(Own("petals")).At(0, 0.85f).Draggable().WhenTapped(_ => Sounds.Sparkle.Play());
        // The hidden ring lies almost where the ice does and is made before it, so the ice covers
        // it while it melts.
        var ring = stage.Item(Own("ring")).At(-2.5f, 4.4f).Hidden();
        var ice = stage.Item(Own("ice")).At(-2.5f, 4.6f).WhenTapped(_ => Sounds.Knock.Play());
        var eggs = Breakfast(stage, out var dish);

        var sun = stage.Item(Own("sun")).At(-0.65f, 3.75f).Draggable().WhenTapped(_ => Sounds.Snore.Play());
        var level = new GameLevel_FindDiamond
        {
            m_eggController = eggs,
            m_diskRectTransform = dish,
            m_windowOutSideRegionRectTransform = window.Zone(2.6f, 2.2f),
            m_sunItem = sun,
            m_sunTargetPointTransform = window.Point(0, 0.05f),
            m_sunLightItem = petals,
            m_ringItem = ring,
            m_ice = ice.Node.Add(new FindDiamond_Ice
            {
                m_renderer = ice.Node.Get<Image>()!,
                m_sprites = [Own("ice")["thawing"], Own("ice")["slush"], Own("ice")["puddle"]],
            }),
        };
        level.m_onSunriseEvent += () => sun.SetLook("bald");
        // Raised once the petals have snapped into place, so the sun beams and the window
        // brightens only when he has his rays.
        level.m_onSunshineEvent += () =>
        {
            sun.SetLook("beaming");
            window.SetLook("bright");
            grandma.SetLook("surprised");
            Sounds.Sparkle.Play();
        };
        return level;
    }

    FindDiamond_EggController Breakfast(Stage stage, out Node dish)
    {
        stage.Picture(Own("egg-cup")).StandingAt(-0.65f, 2.7f);
        // The chain ends on the zone and not on the picture, so this holds the smaller drop area
        // inside the pan.
        var pan = stage.Picture(Cast.Pan).At(-1.9f, 1.65f).Width(4.2f).Flipped().Zone(2.4f, 1).At(-0.65f, 0.1f);
        dish = stage.Picture(Cast.Plate).At(2.3f, 0.85f).Width(2.8f);
        var good = stage.Picture(Own("fried")).At(-1.25f, 1.7f).PopsIn();

        // In a group of its own, or it would stay in front once dragged and could be fixed on top of the sun.
        var bad = stage.Group("Bad egg").Item(Own("fried")["bad"]).At(-1.25f, 1.7f).Draggable().Hidden();

        var tray = stage.Group("Eggs");
        // Two of the three eggs can be broken, as there are two fried eggs and two places for
        // shells; the last one slides home from the pan.
        foreach (var x in (float[])[1.15f, 2.25f, 3.35f])
        {
            // A cup is made after the tray and would lie in front of the eggs; taking the tray's
            // index puts it just behind them.
            stage.Picture(Own("egg-cup")).StandingAt(x, 1.6f).Node.SiblingIndex = tray.SiblingIndex;
            var egg = tray.Zone(1, 1.25f).Named("Egg").At(x, 2.8f).Touchable();
            egg.Add(new FindDiamond_Egg
            {
                m_goodStateGameObject = egg.Picture(Cast.Egg).Height(1.25f),
                m_brokenStateGameObject = egg.Picture(Cast.Egg["shell"]).Height(1.25f).Hidden(),
            });
        }

        return tray.Add(new FindDiamond_EggController
        {
            m_panDropRectTransform = pan,
            m_badEggItem = bad,
            m_goodEggRootGameObject = good,
            m_brokenEggPosition = [stage.Point(-3.3f, 0.85f), stage.Point(-3.2f, 3)],
        });
    }
}
