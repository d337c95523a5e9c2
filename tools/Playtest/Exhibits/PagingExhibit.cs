using MrlGame;

namespace Quovanel.Playtest;

/// <summary>A picture book of five pages, with a row of dots that follows the current one.</summary>
public sealed class PagingExhibit : Exhibit
{
    public PagingExhibit(Setup? setup = null) : base(setup)
    {
        (Picture Place, Picture Animal)[] pages =
        [
            (Places.Farm, Cast.Pig), (Places.Pond, Cast.Frog), (Places.Forest, Cast.Fox),
            (Places.Snow, Cast.Penguin), (Places.Beach, Cast.Crab),
        ];
        var canvas = Root.ScreenCanvas("Book");
        Book = PageScrollRect.Build(canvas.Group("Frame").Sized(1080, 1320).At(0, 60));
        Stray = Book.Content.Picture(Cast.Rock);
        foreach (var (place, animal) in pages)
            Book.Content.Picture(place).With(new PageViewItem()).Picture(animal).Height(520).StandingAt(0, -480);

        var row = canvas.Group("Dots").At(0, -710).Add(new Row { Spacing = 36 });
        var dots = pages.Select(_ => row.Card(Palette.White).Rounded().Sized(60, 60)).ToList();
        Book.m_onCurrentPageViewItemChangedEvent += page =>
        {
            Turns.Add(Book.m_pageViewItemList.IndexOf(page!));
            foreach (var (index, dot) in dots.Index())
                dot.Color = index == Turns[^1] ? Palette.Orange : Palette.White;
        };
        Unveil();
    }

    public PageScrollRect Book { get; }

    /// <summary>Among the pages without being one.</summary>
    public Node Stray { get; }

    /// <summary>Every page that was announced as current.</summary>
    public List<int> Turns { get; } = [];

    /// <summary>Drags sideways from the far edge, by a share of a page.</summary>
    public void Drag(float share, float seconds)
    {
        var view = Book.Node.Bounds;
        var start = share < 0 ? 0.9f : 0.1f;
        Player.Grab(view.PointAt(start, 0.5f));
        Player.Carry(view.PointAt(start + share, 0.5f), seconds);
        Player.LetGo();
        Player.Wait(1);
    }
}
