/*
 * Builds the fair, where a pink cloud has to be put on a cone to make candy floss. The scene
 * answers wrong or unfinished drops with remarks and sends some foods home, while
 * GameLevel_FindFood judges the win. Both measure the cone by CoreOf, so they agree on where its
 * middle is. On a win the two items are swapped for one finished picture.
 */
using Morlo.NoggleNS.FindFoodNS;

namespace Morlo.NoggleNS;

public sealed class FindFoodScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("fair"));
        var panda = stage.Picture(Cast.Panda["sad"]).StandingAt(-2.5f, 1.55f).Height(3.1f).Reacting("cheer");
        stage.Picture(Own("stall")).StandingAt(-1.85f, 0.7f);
        var girl = stage.Picture(Cast.Girl["cry"]).StandingAt(2.45f, 0.6f).Height(4.2f).Reacting("cheer");

        var cone = stage.Item(Own("cone"), new FindFood_Food()).At(-0.85f, 3.3f).Draggable();
        FindFood_Food[] rainy = [Cloud(Palette.Grey).Named("grey cloud").At(-0.2f, 7.7f), Cloud(Palette.Sky).At(-2.7f, 8.8f)];
        var pink = Cloud(Palette.Pink).At(2.6f, 8.7f);

        foreach (var cloud in rainy.Append(pink))
            cloud.WhenDropped(() => AnswerCloud(cloud));
        cone.WhenDropped(() =>
        {
            // A cone dropped under the pink cloud goes home, since the level wants the cloud in
            // front of the cone.
            if (IsOnCone(pink))
                SendBack(cone, panda, "OnTop");
            else if (Array.Exists(rainy, IsOnCone))
                panda.Says(Term("Rainy"));
        });

        var floss = stage.Group("Candy floss").PopsIn();
        floss.Picture(Own("cone"));
        floss.Picture(Own("cloud").Coloured(Palette.Pink)).At(0, 1.2f);
        // The hidden floss follows the pink cloud for 0.2 seconds, as the level is moving it by
        // then, so the swap happens where the cloud is.
        stage.WhenRight(() => stage.Animate(0.2f, _ => floss.Position = pink.Position).Then(() =>
        {
            Sounds.Sparkle.Play();
            cone.Hide();
            pink.Hide();
            floss.Turned(26).Show();
            floss.MoveTo(new Vector2(0.9f, 3.55f), 0.45f);
        }));
        return new GameLevel_FindFood { m_bottomItem = cone, m_topItem = pink };

        FindFood_Food Cloud(Color color) => stage.Item(Own("cloud").Coloured(color), new FindFood_Food()).Draggable().Ticklish();

        bool IsOnCone(FindFood_Food cloud) => cloud.WorldBox.Intersects(GameLevel_FindFood.CoreOf(cone));

        void AnswerCloud(FindFood_Food cloud)
        {
            // The spoiler may be the cloud just dropped or a rainy one that already lay there. A
            // pink cloud alone on the cone gets no answer here and is left to the level.
            if (IsOnCone(cloud) && Array.Find(rainy, IsOnCone) is { } spoiler)
            {
                // Buried under the pink one, it would spoil a treat that looks finished.
                spoiler.Node.BringToFront();
                panda.Says(Term("Rainy"));
            }
            else if (!IsOnCone(cloud) && girl.Covers(cloud.Position))
                SendBack(cloud, girl, cloud == pink ? "Sticky" : "Rainy");
        }

        void SendBack(FindFood_Food food, Image speaker, string remark)
        {
            speaker.Says(Term(remark));
            Drops.GoHomeQuietly(food);
        }
    }
}
