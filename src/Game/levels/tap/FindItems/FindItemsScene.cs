/*
 * Hides six snacks in a picture of a harbour and sets a row of six plates below it. The loop makes
 * a spot over each snack and an item on its plate, both tagged with the picture's name.
 * FindItems_MapCtrl uses that tag to find the item that belongs to a tapped spot.
 */
using Morlo.NoggleNS.FindItemsNS;

namespace Morlo.NoggleNS;

public sealed class FindItemsScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("picnic-cloth"));
        var harbour = stage.Zone(Stage.Width, 8.2f).At(0, 5.8f).Picture(Own("harbour"));

        Image[] snacks =
        [
            harbour.Picture(Cast.Doughnut).At(-1.51f, -2.03f).Height(0.88f),
            harbour.Picture(Cast.Strawberry).At(2.68f, 2.3f).Height(1.35f),
            harbour.Picture(Cast.Cheese).At(-1.36f, 0.16f).Width(1.2f),
            harbour.Picture(Cast.Banana).At(-2.45f, 2.85f).Width(1.3f).Turned(-100),
            harbour.Picture(Cast.Watermelon).At(2.32f, -2.8f).Width(2),
            harbour.Picture(Cast.Carrot).At(-0.42f, 1.5f).Height(1.8f).Turned(180),
        ];
        harbour.Picture(Own("turret")).At(-0.42f, 0.72f);

        foreach (var (place, snack) in snacks.Index())
        {
            // The name is the only link between spot and plate, so no two snacks may share one.
            var name = snack.Picture!.Name;
            var size = snack.Node.Size;
            // The spot measures the mean of the snack's sides plus 0.3: a snack of 1 by 2 gets
            // 1.8.
            harbour.Spot((size.X + size.Y) / 2 + 0.3f).At(snack.Node.AnchoredPosition).Tagged(name).WhenTapped(_ =>
            {
                snack.Punch(0.25f);
                Sounds.Pop.Play();
            });

            // Subtracting 2.5 centres six plates, from -3.3 to 3.3 in steps of 1.32; another
            // number of snacks needs another middle.
            var plate = stage.Card(Palette.White).Rounded().Sized(1.24f, 1.24f).At((place - 2.5f) * 1.32f, 0.9f);
            plate.Picture(Icons.Check);
            var wanted = plate.Card(Palette.Cream).Rounded().Filling().AsItem(new FindItems_Item()).Tagged(name);
            // The longer side becomes 0.88 and the ratio is kept, so 2 by 1 turns into 0.88 by
            // 0.44.
            var portrait = wanted.Picture(snack.Picture).Sized(size * (0.88f / Math.Max(size.X, size.Y)));
            wanted.WhenTapped(_ => portrait.Punch());
        }

        return new GameLevel_FindItems { m_mapCtrl = harbour.Node.Add(new FindItems_MapCtrl { m_maxLayoutHeight = 8.1f }) };
    }
}
