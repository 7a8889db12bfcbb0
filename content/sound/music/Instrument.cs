namespace Coldbloom.Sound;

/// <summary>Plays one note, held for so many seconds. The sound may ring on after that.</summary>
delegate Signal Instrument(double hertz, double seconds);
