/*
 * Builds a diner where a hungry phone is fed by plugging in the player's own charger.
 * PhoneCharge_Phone watches for the charger and plays the clip defined here; the scene supplies
 * the pictures, the grumble and two decoy dishes.
 */
using Morlo.NoggleNS.PhoneChargingNS;

namespace Morlo.NoggleNS;

public sealed class PhoneChargingScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("diner"));
        stage.Picture(Own("table")).StandingAt(0, 0);
        var cable = stage.Clipped().Picture(Own("cable")).StandingAt(0, 0);
        var bolt = stage.Picture(Own("bolt")).At(0, 0.4f).Hidden();
        var diner = stage.Picture(Own("phone")).StandingAt(0, 3.1f).Height(5.4f);
        // Pivoted at its left edge, so the bar grows to the right as its width rises.
        var charge = diner.Patch(Palette.Red).Rounded(0.06f).Pivoted(0, 0.5f).Sized(0.16f, 0.7f).At(-0.8f, -0.61f);
        stage.RedHerring(Cast.Burger).StandingAt(-2.9f, 2.15f).Height(1.6f);
        stage.RedHerring(Cast.Cake).StandingAt(2.75f, 2.1f).Height(1.55f);

        // The phone reports that it is charging k_chargeSeconds after starting this clip, so the
        // length must match. The bolt climbs the cable for 0.4 seconds; only then does the phone
        // look full and the bar grow from 0.16 to 1.5.
        var meal = new Clip(PhoneCharge_Phone.k_chargeSeconds)
            .Event(0, () => Sounds.Zap.Play())
            .Switch(bolt.Node, (0, true), (0.4f, false))
            .Move(bolt.Node, (0, 0, 0), (0.13f, -0.9f, 0.7f), (0.26f, 0.8f, 1.5f), (0.4f, 0, 2.6f))
            .Squash(cable.Node, (0, 1, 1), (0.2f, 1.15f, 1), (0.4f, 1, 1))
            .Event(0.4f, () => Sounds.Gulp.Play())
            .Swap(diner, (0.4f, Own("phone")["full"]))
            .Value(width => charge.Sized(width, 0.7f), (0.4f, 0.16f), (1, 1.5f))
            .Value(share => charge.Color = Color.Lerp(Palette.Red, Palette.Green, share), (0.4f, 0), (0.7f, 1));
        // The phone plays the state by the name "Charge", so the two must agree.
        var phone = diner.With(new Animator().State("Idle").State("Charge", meal)).AsItem(new PhoneCharge_Phone());
        return new GameLevel_PhoneCharging { m_phone = phone.WhenTapped(_ => Grumble()) };

        void Grumble()
        {
            Sounds.Creak.Play();
            diner.Shake(0.06f, 0.3f);
        }
    }
}
