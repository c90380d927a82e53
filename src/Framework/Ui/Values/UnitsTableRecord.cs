namespace PlumoTools.Ui.Values;

/// <summary>A unit of a units table: what it multiplies by and the symbol written after the number.</summary>
public readonly record struct UnitsTableRecord(double DecimalMultiplier, string Symbol);
