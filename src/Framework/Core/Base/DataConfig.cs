namespace Carpool.Framework;

/// <summary>Base of data assets.</summary>
public class DataConfig : Asset;
