/// <summary>In no namespace, since its full name stands in the settings file.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1050")]
public enum FrameRates { X30, X60, X90, X120 }
