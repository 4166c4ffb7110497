using System.Globalization;

namespace Elfling.Game.Objects;

/// <summary>The pet's bounce on the trampoline, in one of its styles 1 to 4.</summary>
public static class TrampolineMoves
{
    public static void Bounce(Pet pet, int style) => pet.PlayState("蹦床" + style.ToString(CultureInfo.InvariantCulture));
}
