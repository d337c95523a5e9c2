/*
 * Dresses the orchard and ties the flying apples to everything that shows the score. The spawner
 * counts a pressed apple and then raises m_onCaughtEvent, which the handler here answers with
 * juice, a sound, a punch and the heap in the basket. An apple caught on its way up is also marked
 * as wrong. The level receives the spawner and the start button, and decides when the apples begin
 * to fly.
 */
using Morlo.NoggleNS.CatchAppleNS;

namespace Morlo.NoggleNS;

public sealed class CatchAppleScene : LevelScene
{
    /// <summary>Apples fly in the spawner's units; shrinking it slows them to a pace that a mouse can meet.</summary>
    const float k_pace = 0.55f;

    /// <summary>
    /// Places in the basket, filled in this order, one for each of the six apples that the
    /// spawner's m_targetCount asks for.
    /// </summary>
    static readonly Vector2[] s_heap =
        [new(-0.72f, 0.42f), new(0.72f, 0.42f), new(0, 0.46f), new(-0.38f, 0.98f), new(0.38f, 0.98f), new(0, 1.5f)];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("orchard"));
        stage.Picture(Cast.Ladder).StandingAt(-2.85f, 2.45f).Height(6.2f).Turned(3);
        stage.Picture(Cast.Grandma).StandingAt(2.6f, 1.2f).Reacting("cheer");
        var worm = stage.Picture(Cast.Worm["happy"]).StandingAt(-2.95f, 1.2f).Height(1.1f).Flipped().Reacting("sad", null);
        // On a table, so that nobody takes it for something to run under the apples with.
        stage.Picture(Cast.Table).StandingAt(-0.3f, 0.95f).Width(4);
        var basket = stage.Group("Basket").At(-0.3f, 3.65f);
        var heap = Array.ConvertAll(s_heap, place => basket.Picture(Cast.Apple).Height(1).At(place).PopsIn());
        basket.Picture(Own("trug")).At(0, -0.25f);

        var sky = stage.Clipped();
        // Speeds of 5 to 8 in the spawner's units come to 2.75 to 4.4 on the stage.
        var spawner = sky.Group("Apples").Scaled(k_pace).Add(new CatchApple_AppleSpawner
        {
            m_applePrefab = new(Apple),
            m_collectCountLabel = basket.Text("0", 0.66f).Tinted(Palette.Cream).Sized(1, 0.8f).At(0, -0.38f).Hidden(),
        });
        // Added after the apples' group, so the boughs are drawn over apples that come from the
        // top.
        sky.Picture(Own("boughs")).Pivoted(0.5f, 1).At(0, Stage.Height);
        var juice = stage.Group("Juice").BurstOf(1.2f, Palette.Red, Palette.Cream, Palette.Green);
        spawner.m_onCaughtEvent += apple =>
        {
            juice.At(apple.Position).Play();
            (apple.IsFalling ? Sounds.Pop : Sounds.Munch).Play();
            (apple.IsFalling ? basket : worm.Node).Punch();
            // The count already includes this apple. At 2 the first two places show; a rising
            // apple brings it to 1 and empties the second. At 0 or below the heap is empty.
            for (var i = 0; i < heap.Length; i++)
                heap[i].Node.SetActive(i < spawner.m_collectCount);
            if (!apple.IsFalling)
                NoggleGameLevel.Wrong(apple.Position);
        };
        stage.WhenRight(() => spawner.FadeTo(0, 0.2f));

        var start = stage.Button(Palette.Green).Sized(3.4f, 1.3f).At(0, 6.7f).WithWords(Term("Start"), Icons.Play);
        return new GameLevel_CatchApple { m_appleSpawner = spawner, m_startButton = start };
    }

    /// <summary>
    /// Undoes the shrinking of the group, so that k_pace changes only the speed of an apple and not
    /// its size.
    /// </summary>
    CatchApple_Apple Apple(Node node) =>
        node.Scaled(1 / k_pace).Sized(1.7f, 2.4f).Touchable().Add(new CatchApple_Apple { m_image = node.Picture(Own("apple")) });
}
