/*
 * Hangs three bulbs over three holders above a mouse at a dynamo, with two of the bulbs lit at
 * first. Bulbs and holders are made from the same list of places, so equal indices in the two
 * arrays belong together, as the level expects.
 */
using Morlo.NoggleNS.OpenAllLightsNS;

namespace Morlo.NoggleNS;

public sealed class OpenAllLightsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("cellar"));
        stage.Picture(Own("dynamo")).StandingAt(0, 0.4f);
        var mouse = stage.Picture(Cast.Mouse["worried"]).StandingAt(-1.45f, 1.3f).Height(2.2f).Swaying(7, 0.4f)
            .Reacting("happy", "dizzy");
        float[] places = [-2.6f, 0, 2.6f];
        OpenAllLight_Bulb[] bulbs =
            [Bulb(places[0], lean: -13, lit: true), Bulb(places[1], 0, lit: true), Bulb(places[2], 0, lit: false)];
        // This must be the bulb at index 0, the one the level allows to leave; it is also the only
        // one that hangs askew.
        bulbs[0].Draggable(anywhere: true);
        return new GameLevel_OpenAllLights { m_bulbs = bulbs, m_lampHolders = [.. places.Select(Holder)] };

        OpenAllLight_Bulb Bulb(float x, float lean, bool lit)
        {
            var group = stage.Group("Bulb").Sized(2.3f, 2.7f).At(x, 7.85f);
            Image Glass(string look) => group.Picture(Cast.LightBulb[look]).Height(2.9f).StandingAt(0, -1.5f).Turned(lean);

            // Both pictures are created visible, so SetState has to follow to hide one of them.
            var bulb = group.AsItem(new OpenAllLight_Bulb { m_onGameObject = Glass("on"), m_offGameObject = Glass("off") });
            bulb.SetState(lit);
            return bulb;
        }

        OpenAllLights_LampHolder Holder(float x)
        {
            var holder = stage.Picture(Own("holder")).StandingAt(x, 5.3f).Touchable().Node.Add<OpenAllLights_LampHolder>();
            // Sound and nudge answer every click, even when the level then leaves the bulbs as
            // they are.
            holder.m_onClickEvent += () =>
            {
                Sounds.Switch.Play();
                holder.Punch(0.06f);
                mouse.Punch(0.06f);
            };
            return holder;
        }
    }
}
