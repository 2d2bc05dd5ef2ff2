namespace Quivren.Content;

/// <summary>The colours and pattern of one bow, armour or arrow, on its model and on its icon.</summary>
/// <param name="Name">Its texture folder, and its icon.</param>
/// <param name="Main">A tunic, a bow's limbs, a shaft.</param>
/// <param name="Ornament">The pattern on those.</param>
/// <param name="Accent">A hood and mantle, a bow's tips, an arrow's fletching.</param>
/// <param name="Trim">Hems and metal.</param>
/// <param name="Leather">Boots, straps and grips.</param>
/// <param name="Pattern">What repeats on it.</param>
public sealed record ItemLook(string Name, Color Main, Color Ornament, Color Accent, Color Trim, Color Leather, Pattern Pattern);
