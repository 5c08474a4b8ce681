namespace SudokuGame.Game.Services;

/// <summary>What the mediation SDK reports when it is ready.</summary>
public sealed record AdSdkConfiguration(AdConsentGeography ConsentFlowUserGeography);
