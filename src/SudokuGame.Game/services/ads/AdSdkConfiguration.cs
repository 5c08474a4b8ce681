namespace SudokuGame.Game.Services.Ads;

/// <summary>What the mediation SDK reports when it is ready.</summary>
public sealed record AdSdkConfiguration(AdConsentGeography ConsentFlowUserGeography);
