/*
 * Paints the map in layers, so that any area of it can be drawn by itself and still match its
 * neighbours. The grounds come first and then the specks, for each ground reaches up over the next
 * bay and would cover specks drawn earlier. The summit's cloud, the track and the summit follow,
 * and then the bays' scenery from the top down, with the foot last. Nothing is kept between calls:
 * what a bay looks like follows from its number, the layout and the itinerary.
 */
using SkiaSharp;

namespace Morlo;

/// <summary>Draws any part of the map's ground, track and scenes, on a canvas that stands at its foot with y down.</summary>
public sealed class SceneryPainter(MapLayout layout, PathPainter path)
{
    /// <summary>From a bay's middle down to where its ground ends and the brim of a new land begins.</summary>
    const float BrimDrop = 220;

    const int SpecksPerBay = 22;

    readonly Itinerary m_itinerary = new(layout.BendCount);

    public void Paint(SKCanvas canvas, Box area)
    {
        // One bay more is taken at the top, because its ground begins 220 below its middle and its
        // props may hang down into the area.
        var (lowest, highest) = (MapLayout.StretchAt(area.Min.Y), MapLayout.StretchAt(area.Max.Y) + 1);
        for (var bay = lowest; bay <= highest; bay++)
            PaintGround(canvas, bay);
        for (var bay = lowest; bay <= highest; bay++)
            PaintSpecks(canvas, bay);
        Paint(canvas, Lands.SummitCloud, layout.Summit, 1);
        path.PaintTrack(canvas);

        // What is lower is nearer.
        Paint(canvas, Lands.Summit, layout.Summit, 1);
        // Ground runs on beyond both ends of the path, but fringe and scenes belong only to bays
        // with a bend, from 0 to BendCount - 1.
        for (var bay = Math.Min(highest, layout.BendCount - 1); bay >= Math.Max(lowest, 0); bay--)
        {
            var side = MapLayout.SideOf(bay);
            // With side 1 a fringe prop at x 10 lands at 490 + 10 = 500, with side -1 at -500. The
            // scene takes the opposite side but the same mirroring.
            Paint(canvas, m_itinerary.LandOf(bay).Fringe, new Vector2(side * 490, MapLayout.BendY(bay)), side);
            Paint(canvas, m_itinerary.SceneOf(bay), new Vector2(-side * 200, MapLayout.BendY(bay)), side);
        }

        Paint(canvas, Lands.Foot, Vector2.Zero, 1);
    }

    static void Paint(SKCanvas canvas, IEnumerable<Prop> props, Vector2 origin, int facing)
    {
        var saved = canvas.Save();
        canvas.Translate(origin.X, -origin.Y);
        canvas.Scale(facing, 1);
        foreach (var prop in props)
            prop.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    void PaintGround(SKCanvas canvas, int bay)
    {
        var land = m_itinerary.LandOf(bay);
        var bottom = MapLayout.BendY(bay) - BrimDrop;
        var across = new SKRect(-MapLayout.Width / 2 - 8, -bottom, MapLayout.Width / 2 + 8, -bottom + Landmarks.Brim.Size.Y);
        // The brim hangs down from the ground's lower edge, over the land beneath. That land's
        // ground is therefore two stretches tall, and the bay above, painted later, covers what is
        // too much.
        var ground = across with { Top = -bottom - 2 * MapLayout.StretchHeight, Bottom = -bottom + 4 };
        canvas.DrawRect(ground, Brush.Fill(land.Ground));
        if (land != m_itinerary.LandOf(bay - 1))
            Landmarks.Brim[land.Brim].Coloured(land.Ground).Draw(canvas, across);

        var clearing = SKRect.Create(-MapLayout.SideOf(bay) * 230 - 400, -bottom - 330, 800, 320);
        if (bay >= 0 && bay < layout.BendCount)
            canvas.DrawOval(clearing, Brush.Fill(land.Clearing));
    }

    void PaintSpecks(SKCanvas canvas, int bay)
    {
        var land = m_itinerary.LandOf(bay);
        // Specks are drawn after all the brims, so the top 280 is left free where another land's
        // brim hangs down. Their number shrinks with the height, which keeps them equally dense.
        var height = land == m_itinerary.LandOf(bay + 1) ? MapLayout.StretchHeight : MapLayout.StretchHeight - 280;
        for (var i = 0; i < SpecksPerBay * height / MapLayout.StretchHeight; i++)
        {
            // Steps of these two shares of a side scatter points evenly, and never into a pattern.
            var number = (bay + 2) * SpecksPerBay + i;
            // Numbers run on from bay to bay, so a speck stays put whichever area is drawn. Bay 0
            // starts at 44, which gives about 0.21 across and 0.07 up.
            var (across, up) = (number * 0.7548777f % 1, number * 0.5698403f % 1);
            var speck = Landmarks.Speck[land.Specks[i % land.Specks.Count]];
            var y = MapLayout.BendY(bay) - BrimDrop + up * height;
            new Prop(speck, (across - 0.5f) * MapLayout.Width, y, Height: 44 + i % 3 * 8).Paint(canvas);
        }
    }
}
