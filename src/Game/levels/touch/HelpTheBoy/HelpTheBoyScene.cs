/*
 * Builds an apple hanging on a rope over a boy, with a wheel that winds it down and a marked place
 * that invites cutting. The pulley holds the state that the rest reads: whether the rope can still
 * be cut, whether it has been cut, and whether the apple has arrived, which solves the level. The
 * boy's remarks, the cutting hint and the sounds watch that state and do not change it.
 */
using Morlo.NoggleNS.HelpTheBoyNS;

namespace Morlo.NoggleNS;

public sealed class HelpTheBoyScene : LevelScene
{
    /// <summary>
    /// The rope, the boy and the drop targets share this X, so the apple comes down straight above
    /// him.
    /// </summary>
    const float k_ropeX = 1.9f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Farm);
        stage.Backdrop(Own("apple-tree"));
        stage.Picture(Cast.Book["open"]).StandingAt(-0.75f, 0.35f).Height(1.5f);
        var boy = stage.Picture(Cast.Boy["think"]).StandingAt(k_ropeX, 0.5f).Height(4).Reacting("cheer", "dizzy");
        boy.Picture(Own("plaster")).At(-0.3f, 1.5f).Turned(20);
        var air = stage.Zone(Stage.Width, Stage.Height).At(0, 5).Touchable();

        var rope = stage.Card(Palette.Sand).Rounded().Sized(1, 0.18f);
        // The apple hangs from this point as its child, so moving the rope's end moves the apple
        // with it.
        var end = stage.Point(k_ropeX, 6.6f);
        var wheel = stage.Picture(Own("wheel")).At(k_ropeX - 0.62f, 8.2f).Touchable();
        var pulley = stage.Node.Add(new HelpTheBoy_Pulley
        {
            m_lineSpriteRenderer = rope.Node.Add(new LineSpriteRenderer
            {
                m_startTransform = stage.Point(k_ropeX, 8.2f),
                m_endTransform = end,
            }),
            m_appleGameObject = end.Picture(Cast.Apple).Height(1.2f).At(0, -0.35f),
            m_pulleyRendererTransform = wheel,
            m_pulleyTap = wheel.Node.Add<ContinueClickDetection>(),
            m_autoDropHeightTransform = stage.Point(k_ropeX, 5.85f),
            m_dropTargetTransform = stage.Point(k_ropeX, 2.1f),
        });
        // The controller has an apple of its own, hidden at first and separate from the one on the
        // rope. Its target at 4.9 is just above the boy's head, as he stands at 0.5 and is 4 high.
        stage.Node.Add(new HelpTheBoy_Controller
        {
            m_pulley = pulley,
            m_contentColliderGameObject = air,
            m_apple = stage.Picture(Cast.Apple).Height(1.2f).Hidden().Node.Add<HelpTheBoy_Apple>(),
            m_appleDropTargetTransform = stage.Point(k_ropeX, 4.9f),
            m_boyDizzyHeadGameObject = stage.Picture(Own("stars")).At(k_ropeX, 4.5f).PopsIn(),
            m_hintGameObject = CutHere(stage, pulley),
        });

        wheel.Node.Add<MorloGestureEvent_Tap>().m_onTapEvent += () =>
        {
            // The wheel shakes harder with each tap in a run, from 0.02 at a count of 0 up to 0.1
            // at a count of 4 or more.
            Sounds.Creak.Play();
            wheel.Shake(0.02f * Math.Min(pulley.m_pulleyTap.m_clickCount + 1, 5), 0.2f);
        };
        Coach(stage, boy, pulley);
        stage.When(() => pulley.m_ropeIsCut, () => Sounds.Fall.Play());
        stage.WhenWrong(() => Sounds.Knock.Play());
        stage.WhenRight(() =>
        {
            // The apple must leave the rope's end before that end is pulled up, or it would be
            // carried off with it.
            pulley.m_appleGameObject.SetParent(stage);
            pulley.m_appleGameObject.HopTo(new Vector2(3.25f, 3.6f), 0.5f, 0.35f);
            end.MoveBy(0, 4, 0.4f);
        });
        return new GameLevel_HelpTheBoy { m_pulley = pulley };
    }

    /// <summary>He speaks up for as long as the wheel is stuck.</summary>
    void Coach(Stage stage, Image boy, HelpTheBoy_Pulley pulley)
    {
        const int earnestTaps = 3;
        var wheel = pulley.m_pulleyRendererTransform;
        // Pulling or twisting the wheel does not turn it; the boy answers that it is rusty, which
        // points to tapping instead.
        wheel.WhenPulled(() => Strain("Rusty")).WhenTwisted(() => Strain("Rusty"));
        pulley.m_appleGameObject.WhenPulled(() => Strain("Jammed"));
        // Three taps in a run silence him. If the count falls below three again while the rope can
        // still be cut, he asks for more.
        stage.Watch(() => pulley.m_pulleyTap.m_clickCount >= earnestTaps, isTapping =>
        {
            if (isTapping)
                Remark.OnStage.Hush();
            else if (pulley.CanCutRope())
                boy.SaysBelow(Term("More"));
        });
        stage.When(() => pulley.m_ropeIsCut, () => Remark.OnStage.Hush());

        void Strain(string remark)
        {
            // Once the rope can no longer be cut, pulling brings no creak and no remark.
            if (!pulley.CanCutRope())
                return;
            Sounds.Creak.Play();
            wheel.Shake(0.04f, 0.3f);
            boy.SaysBelow(Term(remark));
        }
    }

    static Node CutHere(Stage stage, HelpTheBoy_Pulley pulley)
    {
        var hint = stage.Point(k_ropeX, 7.1f);
        // The five dashes run from -0.9 to 0.54 in steps of 0.36, which leaves room for the
        // scissors at 1.35.
        for (var dash = -2; dash <= 2; dash++)
            hint.Patch(Palette.Red).Rounded().Sized(0.22f, 0.07f).At(0.36f * dash - 0.18f, 0);
        hint.Picture(Cast.Scissors).Height(1.2f).Turned(90).At(1.35f, 0);
        // The hint goes as soon as cutting is no longer possible, whether the rope was cut or the
        // pulley has ruled it out.
        stage.When(() => !pulley.CanCutRope(), hint.Hide);
        return hint;
    }
}
