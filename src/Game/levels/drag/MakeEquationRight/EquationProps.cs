namespace Morlo.NoggleNS.MakeEquationRightNS;

public static class EquationProps
{
    const float k_slotPitch = 2.1f;

    extension(Stage stage)
    {
        /// <summary>Three slots across the stage, with the signs between them and the total after them.</summary>
        public MakeEquationRight_Controller Equation(Picture slotPicture, float y)
        {
            List<MakeEquationRight_Slot> slots = [];
            foreach (var (place, sign) in "++=".Index())
            {
                var x = -3.1f + k_slotPitch * place;
                stage.Picture(slotPicture).At(x, y);
                stage.Text($"{sign}", 0.7f).At(x + k_slotPitch / 2, y);

                // Narrower than its picture, so that a tile cannot catch the slot beside the one it was meant for.
                slots.Add(stage.Zone(0.5f, 1).At(x, y).Add<MakeEquationRight_Slot>());
            }

            stage.Text($"{EquationLevel.k_target}", 1.2f).Outlined(Palette.Yellow).At(3.2f, y);
            return stage.Node.Add(new MakeEquationRight_Controller { m_slots = slots });
        }

        public MakeEquationRight_Number Tile(Picture picture, int number) =>
            stage.Item(picture, new MakeEquationRight_Number { m_number = number }).Draggable()
                .WhenTapped(tile => tile.Punch(0.08f));
    }
}
