/*
 * Joins pictures into a jointed figure, makes four clips that turn its bones, and registers them
 * under the names that the zombie's tasks play. The arms, shirt and head hang on the hips and lean
 * with them, while the legs hang on the figure itself.
 */
namespace Morlo.NoggleNS.EscapeNS;

/// <summary>A zombie's bones and the four things that they do. It faces right, with its feet on the origin.</summary>
static class ZombieRig
{
    public static Rig Build(Node figure, Func<string, Picture> part, string style, Color shirt)
    {
        // The pivot is a fraction of the picture and marks the joint it turns about; x and y place
        // that joint in the parent.
        Image Bone(IPlaced parent, Picture picture, float pivotX, float pivotY, float x, float y) =>
            parent.Picture(picture).Pivoted(pivotX, pivotY).At(x, y);

        figure.Patch(Palette.Ink.WithAlpha(0.16f)).Rounded().Sized(1.4f, 0.2f);
        // The bones are made from back to front, from the far leg to the near arm.
        var farLeg = Bone(figure, part("zombie-leg"), 0.33f, 0.85f, 0.17f, 0.85f);
        var nearLeg = Bone(figure, part("zombie-leg"), 0.33f, 0.85f, -0.17f, 0.85f);
        // A bare point as the joint of the upper body: the head, 0.95 above it, sits 1.7 above the
        // feet.
        var hips = figure.Point(0, 0.75f);
        var farArm = Bone(hips, part("zombie-arm").Coloured(shirt), 0.13f, 0.5f, 0.15f, 0.85f);
        Bone(hips, part("zombie-shirt").Coloured(shirt), 0.5f, 0, 0, -0.1f);
        var head = Bone(hips, part("zombie-head"), 0.5f, 0.08f, 0.03f, 0.95f);
        head.Picture(part("zombie-hair")[style]);
        var headphones = head.Picture(part("headphones")).Width(1.85f).At(0, 0.15f);
        var nearArm = Bone(hips, part("zombie-arm").Coloured(shirt), 0.13f, 0.5f, -0.15f, 0.66f);

        // Every animation is one swing there and back, in degrees, of all the bones.
        Clip Swing(
            float seconds, bool loops, string face, float legs, (float, float) body, (float, float) near, (float, float) far)
        {
            var clip = new Clip(seconds, loops).Swap(head, (0, part("zombie-head")[face]));
            // The head takes the same swing as the hips that carry it, so a lean of -6 degrees on
            // the hips tilts the head by -12 in all.
            foreach (var (bone, (from, to)) in new (Node, (float, float))[]
            {
                (nearLeg, (legs, -legs)), (farLeg, (-legs, legs)), (hips, body), (head, body), (nearArm, near), (farArm, far),
            })
            {
                var middle = (from + to) / 2;
                // Starting and ending at the middle lets a loop repeat without a jump. The near
                // arm of "walk2" goes from -1 degree to -8 at 0.3 seconds, 6 at 0.9 and back to -1
                // at 1.2.
                clip.Eased(Ease.Linear).Turn(bone, (0, middle), (seconds / 4, from), (3 * seconds / 4, to), (seconds, middle));
            }

            return clip;
        }

        // "walk2" and "idle" must not loop, because their tasks wait for IsComplete; "attack" and
        // "music" go on until something else plays.
        return figure.Add<Rig>()
            .Animation("walk2", Swing(Escape_ZombieWalk.k_strideSeconds, false, "dull", 20, (-6, 1), (-8, 6), (6, -8)))
            .Animation("idle", Swing(1.4f, false, "yawning", 0, (6, -6), (-40, -20), (-15, -35)))
            .Animation("attack", Swing(0.4f, true, "cross", 32, (-12, -6), (0, 30), (35, 5)))
            .Animation("music", Swing(0.625f, true, "happy", 14, (9, -9), (110, 200), (-20, 55)))
            .Attachment(Escape_ZombieWearEarphone.k_slot, Escape_ZombieWearEarphone.k_attachment, headphones);
    }
}
