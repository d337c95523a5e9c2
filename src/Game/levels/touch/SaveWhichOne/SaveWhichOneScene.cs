/*
 * Lays out a bedroom with the boy's shipwreck dream above it, and hands GameLevel_SaveWhichOne the
 * nodes to swap. On the shake, m_onShaken runs first and adds sound, puff and pets; the level then
 * hides the dream and the sleeper and shows the boy awake. Rafts, shark and lifebuoy are built
 * under the dream, so they vanish with it.
 */
namespace Morlo.NoggleNS;

public sealed class SaveWhichOneScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Bedroom);
        stage.Picture(Own("headboard")).StandingAt(-1.4f, 1.75f);
        var asleep = stage.Item(Cast.Boy["asleep"]).StandingAt(-1.45f, 0.75f).Turned(4).WhenTapped(_ => Sounds.Snore.Play());
        var awake = stage.Picture(Cast.Boy["cheer"]).StandingAt(-1.5f, 1.6f).PopsIn();
        stage.Picture(Own("quilt")).StandingAt(-1.4f, 0.15f);
        var mother = stage.Item(Cast.Woman["think"]).StandingAt(2.75f, 0.15f).Height(3.9f).Reacting("happy", "worried");
        Image[] pets =
        [
            stage.Picture(Cast.Cat["happy"]).StandingAt(-3.1f, 2).Height(1.7f).PopsIn(),
            stage.Picture(Cast.Dog["happy"]).StandingAt(0.3f, 2).Height(1.8f).PopsIn(),
        ];

        var dream = stage.Picture(Own("dream")).At(0, 7.3f);
        dream.Item(Cast.Shark["angry"]).At(-0.05f, -0.62f).Width(2.35f).Turned(-18).Reacting("surprised", "happy");
        Castaway(Cast.Cat["scared"], x: -2.1f, lean: 6);
        Castaway(Cast.Dog["cry"], x: 2.1f, lean: -7);
        dream.Item(Own("lifebuoy")).At(-0.45f, 1.25f).Draggable();
        var remark = stage.Speech(Term("Mother"), 3, mirrored: true).At(1.75f, 4.85f);
        // The mother's standing line gives way while another remark is up. Testing the sleeper too
        // keeps it from coming back when a remark ends after he has woken.
        stage.Watch(() => Remark.OnStage.Term == null, isQuiet => remark.SetActive(isQuiet && asleep.Node.IsActive));
        asleep.WhenPulled(() =>
        {
            Sounds.Snore.Play();
            asleep.Shake(0.08f, 0.4f);
            mother.Says(Term("Harder"));
        });

        // Placed on the stage and not in the dream, or it would be hidden along with it.
        var puff = stage.Picture(Cast.Puff).At(1.2f, 7.1f).Height(2.6f).PopsIn();
        puff.Picture(Cast.Shark["sad"]).Width(1.9f);

        return new GameLevel_SaveWhichOne
        {
            m_dreamGameObject = dream.Node,
            m_boyAsleepGameObject = asleep.Node,
            m_boyAwakeGameObject = awake.Node,
            m_onShaken = () =>
            {
                Sounds.Pop.Play();
                remark.Hide();
                puff.Show();
                foreach (var pet in pets)
                    pet.Show();
            },
        };

        void Castaway(Picture pet, float x, float lean) =>
            dream.Picture(Own("raft")).At(x, -0.3f).Width(1.85f).Turned(lean).Item(pet).StandingAt(0, 0.1f).Height(1.85f);
    }
}
