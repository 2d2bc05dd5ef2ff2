namespace Quivren.Content;

/// <summary>The layers of one note, of a pitch in hertz and a length in seconds.</summary>
internal delegate Layer[] Instrument(double pitch, double seconds);
