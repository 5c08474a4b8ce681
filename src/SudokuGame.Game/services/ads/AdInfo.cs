namespace SudokuGame.Game.Services.Ads;

/// <summary>What the mediation SDK tells of one advert: its revenue and where it came from.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdFormat);
