namespace Lavo.Assets.Sounds;

/// <summary>One stroke of a voice. Times are in seconds, pitches in hertz.</summary>
internal sealed record Note(Voice Voice, double Start, double Length, double FirstPitch, double LastPitch, double Level)
{
    public double PitchAt(double time) => FirstPitch * Math.Pow(LastPitch / FirstPitch, time / Length);
}
