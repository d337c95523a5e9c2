/*
 * Builds a classroom with a lion, a hair on the desk and a ruler to drag. RemoveHairFromDesk_Ruler
 * measures the rubbing on the mane, becomes charged and takes the hair as its child. The scene
 * only watches that state and answers with crackles, sparks and movement.
 */
using Morlo.NoggleNS.RemoveHairFromDeskNS;

namespace Morlo.NoggleNS;

public sealed class RemoveHairFromDeskScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Classroom);
        stage.Picture(Own("lesson")).At(2, 6.9f);
        var frizz = stage.Picture(Own("frizz")).At(-1.75f, 6.3f).PopsIn();
        var lion = stage.Item(Cast.Lion["worried"]).StandingAt(-1.55f, 2.9f).Height(5).Ticklish(Sounds.Roar).Reacting();
        stage.Picture(Own("desk")).StandingAt(0, 0.05f);
        // Roomy, since it is the finger that must reach it and not the end of the ruler.
        var hair = stage.Zone(3.6f, 2.6f).At(2.3f, 2.85f).AsItem().WhenTapped(item =>
        {
            Sounds.Slide.Play();
            item.Shake(0.1f, 0.3f);
        });
        hair.Picture(Own("hair"));
        stage.RedHerring(Cast.Pencil, Sounds.Tick).At(1.6f, 1.7f).Turned(6);
        // The drag component must be on the node before the ruler is added, because the ruler
        // subscribes to its events when it starts.
        var wood = stage.Picture(Own("ruler")).At(-1.7f, 2.3f).Turned(-6).Touchable().With(new NQ_LevelItemInputDrag
        {
            m_dragable = true,
            m_viewBoundsRectTransform = stage.Reach,
            m_clampDistanceToEdge = 0.6f,
        });
        var sparks = wood.Picture(Own("sparks")).PopsIn();
        var ruler = wood.Node.Add(new RemoveHairFromDesk_Ruler
        {
            m_hairInHeadRectTransform = stage.Zone(4.6f, 3.8f).At(-1.75f, 6.3f),
            m_staticForHeadGameObject = frizz,
            m_hairInDeskTransform = hair,
        });

        // One crackle for every 2.5 units rubbed: 7.6 units give 3, and the threshold of 20 is
        // reached at 8. Lifting the finger early brings the number back to zero, which must stay
        // silent.
        stage.Watch(() => (int)(ruler.m_movedDistance / 2.5f), crackles =>
        {
            if (crackles == 0)
                return;
            Sounds.Tick.Play();
            lion.Punch(0.01f * crackles, 0.15f);
        });
        stage.When(() => ruler.m_isEnoughStatic, () =>
        {
            Sounds.Zap.Play();
            lion.SetLook("surprised");
            sparks.Show();
        });
        // The ruler takes the hair by making it a child of its own node; from then on the hair's
        // position is relative to the ruler, and it slides to the ruler's middle.
        stage.When(() => hair.Node.Parent == wood.Node, () =>
        {
            Sounds.Zap.Play();
            hair.SlideTo(new Vector2(0, 0.95f), 0.2f);
        });
        stage.WhenRight(() => wood.MoveTo(new Vector2(1.9f, 3.5f), 0.3f));
        return new GameLevel_RemoveHairFromDesk { m_ruler = ruler };
    }
}
