using Morlo.NoggleNS.TwoEyesNS;

namespace Morlo.NoggleNS;

public sealed class TwoEyesScene : LevelScene
{
    // The further apart the eyes, the more room there is between them: here it is the whole snout.
    const float k_eyeLine = -1.25f, k_eyeOffset = 1.44f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("wallow"));
        stage.Picture(Cast.Duck["asleep"]).At(2.6f, 7.5f).Height(1.9f).Turned(90).Reacting("surprised");
        var pig = stage.Picture(Own("pig")).At(-0.1f, 3.75f).Reacting("silly", wrong: null).Node.Add<TwoEyes_Pig>();
        Eye(k_eyeOffset);
        Eye(-k_eyeOffset);
        var dare = stage.Speech(Term("Dare")).At(-2, 8.15f).Turned(90);
        var ladybird = pig.Picture(Cast.Ladybird["happy"]).At(k_eyeLine - 0.35f, 0).Height(0.7f).Turned(90).PopsIn();
        var controller = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable()
            .Add(new TwoEyes_Controller { m_pig = pig });

        stage.When(pig.IsCrossEye, () => dare.Punch(0.15f));
        stage.WhenRight(() =>
        {
            Sounds.Oink.Play();
            dare.Hide();

            // She takes the finger's place, so that he goes on squinting when it lifts.
            ladybird.Show();
            controller.Enabled = false;
            pig.m_fingerPosition = ladybird.Position;
        });
        return new GameLevel_TwoEyes { m_pig = pig };

        void Eye(float y)
        {
            var eye = pig.Point(k_eyeLine, y);
            eye.Add(new TwoEyes_Eye { m_pig = pig, m_rendererTransform = eye.Picture(Own("pupil")).Node, m_radius = 0.29f });
        }
    }
}
