/*
 * Builds a fish in a block of ice and ties the scene to how far the ice has been rubbed.
 * MeltingIce_FishInIce holds that distance, which drives the drips and the puddle here, while its
 * m_iceIsGone is what the level polls. The win swaps the speeches and drops the fish into the
 * puddle.
 */
using Morlo.NoggleNS.MeltingIceNS;

namespace Morlo.NoggleNS;

public sealed class MeltingIceScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow);
        // Starts fully transparent and gains strength as the ice melts.
        var puddle = stage.Picture(Own("puddle")).At(1.3f, 2.45f).Faded(0);
        var block = stage.Zone(4.9f, 4).At(1.3f, 4.2f);
        var fish = block.Picture(Cast.Fish["surprised"]).At(0, -0.3f).Width(3.3f).Flipped().Reacting("happy", null);
        var ice = block.Picture(Own("ice"));
        var drips = block.Zone(4, 2).Add(new Particles
        {
            Picture = Cast.Drop,
            Burst = 3,
            Lifetime = (0.4f, 0.5f),
            Gravity = 9,
            Size = (0.2f, 0.3f),
        });
        // The item sits on the block, which holds both fish and ice, and is given the ice picture
        // to work on.
        var fishInIce = block.AsItem(new MeltingIce_FishInIce { m_iceSpriteRenderer = ice }).WhenTapped(_ => Sounds.Knock.Play());
        var frozen = stage.Speech(Term("Frozen"), 3.9f, mirrored: true).At(2, 7.75f);
        frozen.Picture(Own("icicles")).At(-0.55f, -0.98f);
        var thawed = stage.Speech(Term("Thawed"), 3.9f, mirrored: true).At(1.7f, 6.9f).PopsIn();
        stage.Item(Cast.Boy["cold"].Coloured(Palette.Red)).StandingAt(-2.65f, 2.1f).Height(4)
            .Ticklish(Sounds.Blow).Reacting("sad", null);
        var advice = stage.Speech(Term("Boy"), 3.5f).At(-2.1f, 7.5f);

        // These three are decoys; the level moves a dragged item back when it is let go.
        stage.RedHerring(Cast.Hammer, Sounds.Knock).At(-2.5f, 1.05f).Height(2).Turned(-60);
        stage.RedHerring(Cast.Match["burnt"], Sounds.Tick).At(0.2f, 0.95f).Height(1.9f).Turned(-65);
        stage.RedHerring(Cast.Candle["out"], Sounds.Tick).At(2.8f, 1.15f).Height(2);

        // The whole number changes once for every 2 units rubbed, as from 3.9 (1) to 4 (2), so
        // drips come in steps and not in every frame.
        stage.Watch(() => (int)(fishInIce.m_distaceMove / 2), _ =>
        {
            Sounds.Drip.Play();
            drips.Play();
            // The share of the melting distance covered, held at 1 if rubbing goes beyond it.
            puddle.Faded(Math.Min(fishInIce.m_distaceMove / fishInIce.m_distaceToMeltDown, 1));
        });
        stage.WhenRight(() =>
        {
            frozen.Hide();
            advice.Hide();
            thawed.Show();
            // The hop ends half a unit lower than it began, and the splash waits for the landing.
            fish.HopTo(fish.Position - new Vector2(0, 0.5f), 0.6f, 0.4f).Then(() => Sounds.Splash.Play());
        });
        return new GameLevel_MeltingIce { m_fishInIce = fishInIce };
    }
}
