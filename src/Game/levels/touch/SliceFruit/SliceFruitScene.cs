/*
 * Sets out six fruits, the numbered chunks that give the cutting order, and a skewer that shows
 * the cuts so far. Place builds each Fruit and notes its inside colour in flesh. The FruitSlicer
 * on the stage's node records the strokes, and the scene only watches its list and finger
 * positions to fill the skewer and draw the blade.
 */
using Morlo.NoggleNS.SliceFruitNS;

namespace Morlo.NoggleNS;

public sealed class SliceFruitScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        var slicer = stage.Node.Add<FruitSlicer>();
        stage.Picture(Own("board")).At(0, 4.35f);
        stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        stage.Picture(Own("order")).At(0, 8.8f);
        // The order here must agree with the numbers given to Place: watermelon 1, orange 2,
        // pineapple 3, kiwi 4. Its length has to match CuttingOrder.k_length.
        Color[] wanted = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green];
        for (var i = 0; i < wanted.Length; i++)
            stage.Picture(Own("chunk").Coloured(wanted[i])).At(Slot(i), 8.8f).Text($"{i + 1}", 0.55f).Filling().Outlined();

        var flesh = new Dictionary<Fruit, Color>();
        Place("Apple", Cast.Apple, -2.5f, 5.9f, 1.9f, CuttingOrder.k_decoy, Palette.Cream);
        Place("Pineapple", Own("pineapple"), 0, 6.05f, 2.6f, 3, Palette.Yellow);
        Place("Watermelon", Cast.Watermelon["whole"], 2.4f, 5.8f, 1.75f, 1, Palette.Red);
        Place("Kiwi", Own("kiwi"), -2.5f, 3.05f, 1.35f, 4, Palette.Green);
        Place("Orange", Cast.Orange, 0, 3.1f, 1.85f, 2, Palette.Orange);
        Place("Pear", Cast.Pear, 2.5f, 3.2f, 2.2f, CuttingOrder.k_decoy, Palette.Cream);

        stage.Picture(Own("skewer")).At(0, 0.75f);
        // One slot more than the wanted colours: with a decoy among the first four cuts the
        // verdict waits for a fifth, which needs a chunk too.
        for (var i = 0; i <= wanted.Length; i++)
            Thread(i);
        var blade = stage.Stroke().Tinted(Palette.White);
        stage.Watch(() => slicer.m_currentPosition, tip =>
            blade.Points = tip is { } end ? [blade.Node.ToLocal(slicer.m_downPosition), blade.Node.ToLocal(end)] : []);
        return new GameLevel_SliceFruit { m_fruitSlicer = slicer };

        // Places 0 to 4 give -2.1, -0.85, 0.4, 1.65 and 2.9, shared by both rows so that they line
        // up.
        static float Slot(int place) => -2.1f + 1.25f * place;

        // The player's own skewer, which takes a chunk at each cut.
        void Thread(int place)
        {
            var chunk = stage.Picture(Own("chunk")).At(Slot(place), 0.75f).PopsIn();
            // Yields null while there are too few cuts, so emptying the list in ResetStage also
            // clears the skewer.
            stage.Watch(() => place < slicer.m_slicedFruits.Count ? slicer.m_slicedFruits[place] : null, fruit =>
            {
                chunk.Node.SetActive(fruit != null);
                if (fruit != null)
                    chunk.Picture = Own("chunk").Coloured(flesh[fruit]);
            });
        }

        void Place(string name, Picture picture, float x, float y, float height, int order, Color inside)
        {
            var spot = stage.Point(x, y).Named(name);
            // The collider sits on a child that stays active after the cut; the slicer climbs from
            // it to the Fruit on the spot.
            spot.Group("Skin").With(new CircleCollider { Radius = 0.85f, IsTrigger = true });
            var whole = spot.Picture(picture).Height(height);
            var halves = spot.Group("Halves");
            var half = Own("halves")[name.ToLowerInvariant()];
            var split = new Clip(0.25f).Eased(Ease.OutBack)
                .Move(halves.Picture(half).Turned(12), (0, 0, 0), (0.25f, -0.35f, 0.4f))
                .Move(halves.Picture(half).Turned(-12), (0, 0, 0), (0.25f, 0.35f, -0.4f))
                .Event(0, () => Sounds.Whoosh.Play());
            var fruit = spot.Add(new Fruit
            {
                m_wholePieceGameObject = whole,
                m_splitedGameObject = halves,
                m_animator = spot.Add(new Animator().State("Default").State("Split" + name, split)),
                m_order = order,
            });
            flesh.Add(fruit, inside);
        }
    }
}
