namespace Lavo.Lab;

/// <summary>One walk through some of the game's screens. Every implementation is found and walked.</summary>
internal interface ITourLeg
{
    void Walk(Tour tour);
}
