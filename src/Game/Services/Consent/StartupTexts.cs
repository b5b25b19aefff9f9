namespace Highline.Game.Services.Consent;

/// <summary>Rows of the localisation table the start-up screens added; a merge that moves them changes only this.</summary>
public static class StartupTexts
{
    public const int ConsentTitle = 109, ConsentBody = 110, ConsentNote = 111, ConsentAccept = 112, ConsentDecline = 113;
    public const int Loading = 114, Tagline = 115, CityReady = 116;
}
