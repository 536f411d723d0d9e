namespace Fablewick.Airport2;

/// <summary>The terminal's television: only a tap on it changes the channel, and it stops nothing dropped onto it.</summary>
public class IOTV : Television;
