/*
 * Lays a ticket made of two pieces on a desk beside three draggable tools. The tools are decoys,
 * as the level marks a drag that ends before the ticket is checked as wrong. The Ticket item is
 * given both pieces and parts them itself, so the win callback has only to tilt them.
 */
using Morlo.NoggleNS.CheckTicketNS;

namespace Morlo.NoggleNS;

public sealed class CheckTicketScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Stage);
        stage.Picture(Cast.Elephant).StandingAt(0.6f, 4.1f).Height(4.7f).Reacting();
        stage.Picture(Cast.Mouse).StandingAt(-3.1f, 4.35f).Height(1.5f).Flipped().Reacting();
        stage.Picture(Own("desk")).StandingAt(0, 0).Width(Stage.Width);

        var paper = stage.Zone(5.4f, 2.3f).At(0, 3.15f).Named("ticket");
        var (stub, rest) = (paper.Picture(Own("ticket")["stub"]), paper.Picture(Own("ticket")["rest"]));
        // The words are a child of the right-hand piece, so they travel and tilt with it.
        rest.Words(Term("Admit"), 0.42f).Sized(2.2f, 0.6f).At(1.25f, 0.55f);
        stage.WhenRight(() =>
        {
            stub.TurnTo(8, 0.3f);
            rest.TurnTo(-6, 0.3f);
        });

        stage.Item(Own("stamp")).At(-2.7f, 1).Draggable();
        stage.Item(Cast.Pencil).At(0, 0.9f).Turned(12).Draggable();
        stage.Item(Cast.Magnifier).At(2.8f, 1).Height(1.7f).Draggable();
        return new GameLevel_CheckTicket
        {
            m_ticket = paper.AsItem(new Ticket { m_leftTicketGameObject = stub, m_rightTicketGameObject = rest })
                .Rattling(Sounds.Tick),
        };
    }
}
