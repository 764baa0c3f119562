// Written by ./dev levels. A record from the level exporter can be pasted in to try it; to keep it, add it to the outline.
namespace Tolvane.Game;

public static partial class Challenge
{
	/// <summary>
	/// Indexes restart at zero while IDs carry on from 50, so the index is the ID minus 50: level
	/// 58 has ID 57 and index 7. Keep the records in order, since nothing in them stores the ID.
	/// The third argument is false only for Versus levels 58, 76, 78, 81, 82, 94 and 96. Each
	/// Versus array holds one Jack, placed last after any obstacles. An arch over a coin repeats
	/// its x and z at height 0, as in level 57 at -1.726, -11.577, so move both together. Angles
	/// mix signed values with ones near 360, such as 357.380 in level 76.
	/// </summary>
	public static List<CL> InitToL0100() =>
		new(LevelSetSize)
		{
			// Level 51 (ID 50)
			new CL (ChType.Versus, 9, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (-1.374f, 0.000f, -0.065f), new Vector3 (0.000f, 12.510f, 0.000f)) }), 
			// Level 52 (ID 51)
			new CL (ChType.Versus, 14, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.101f, 0.000f, 0.081f), new Vector3 (0.000f, 3.245f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.068f, 0.000f, 3.500f), new Vector3 (0.000f, -3.460f, 0.000f)) }), 
			// Level 53 (ID 52)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.176f, 0.250f, -14.580f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.234f, 0.250f, -12.800f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.292f, 0.000f, -11.021f), new Vector3 (0.000f, 3.720f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.585f, 0.250f, -16.614f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.034f, 0.250f, -15.654f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.483f, 0.250f, -14.694f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.861f, 0.250f, -13.895f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.492f, 0.250f, -12.550f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.492f, 0.250f, -10.380f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.861f, 0.250f, -9.035f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 54 (ID 53)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.315f, 0.250f, -16.136f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.454f, 0.250f, -14.424f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.594f, 0.250f, -12.713f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.733f, 0.000f, -11.002f), new Vector3 (0.000f, 9.320f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.870f, 0.250f, -14.264f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.434f, 0.250f, -13.137f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.434f, 0.250f, -10.873f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.870f, 0.250f, -9.746f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (2.306f, 0.000f, -8.620f), new Vector3 (0.000f, -53.160f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.227f, 0.250f, -16.944f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.842f, 0.250f, -15.413f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 55 (ID 54)
			new CL (ChType.Milestone, 110, true, null), 
			// Level 56 (ID 55)
			new CL (ChType.Versus, 15, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.797f, 0.000f, -4.484f), new Vector3 (0.000f, -10.398f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.270f, 0.000f, -0.175f), new Vector3 (0.000f, -7.788f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.646f, 0.000f, 3.500f), new Vector3 (0.000f, -8.899f, 0.000f)) }), 
			// Level 57 (ID 56)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.189f, 0.250f, -16.584f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.248f, 0.250f, -15.530f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.726f, 0.250f, -11.577f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.726f, 0.000f, -11.577f), new Vector3 (0.000f, -23.160f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.111f, 0.250f, -9.696f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.497f, 0.250f, -7.815f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.882f, 0.250f, -5.933f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.704f, 0.250f, -12.257f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.993f, 0.250f, -10.943f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.282f, 0.250f, -9.629f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.282f, 0.000f, -9.629f), new Vector3 (0.000f, 24.820f, 0.000f)) }), 
			// Level 58 (ID 57)
			new CL (ChType.Versus, 17, false, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.364f, 0.000f, -0.157f), new Vector3 (0.000f, 6.681f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.249f, 0.000f, 5.209f), new Vector3 (0.000f, -0.170f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.233f, 0.000f, 9.832f), new Vector3 (0.000f, -1.455f, 0.000f)) }), 
			// Level 59 (ID 58)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.120f, 0.250f, -15.681f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.153f, 0.250f, -14.483f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.186f, 0.250f, -13.284f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.220f, 0.250f, -12.086f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.253f, 0.000f, -10.888f), new Vector3 (0.000f, 3.180f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.618f, 0.250f, -13.478f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.227f, 0.250f, -11.959f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.812f, 0.250f, -14.951f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.362f, 0.250f, -13.417f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 60 (ID 59)
			new CL (ChType.Milestone, 120, true, null), 
			// Level 61 (ID 60)
			new CL (ChType.Versus, 20, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-1.180f, 0.000f, -8.991f), new Vector3 (0.000f, 7.456f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.679f, 0.000f, -4.647f), new Vector3 (0.000f, 2.247f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.066f, 0.150f, 1.847f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 62 (ID 61)
			new CL (ChType.Versus, 21, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.159f, 0.000f, -8.947f), new Vector3 (0.000f, -8.957f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.288f, 0.000f, -4.366f), new Vector3 (0.000f, -5.880f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.472f, 0.000f, 0.000f), new Vector3 (0.000f, -11.447f, 0.000f)) }), 
			// Level 63 (ID 62)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (2.009f, 0.250f, -12.326f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.386f, 0.250f, -10.885f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.386f, 0.000f, -10.885f), new Vector3 (0.000f, 29.340f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.763f, 0.250f, -9.444f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.638f, 0.250f, -16.588f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.178f, 0.250f, -15.462f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.718f, 0.250f, -14.337f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 64 (ID 63)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.708f, 0.250f, -10.826f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.708f, 0.000f, -10.826f), new Vector3 (0.000f, 8.820f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.825f, 0.250f, -9.299f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.825f, 0.000f, -9.299f), new Vector3 (0.000f, 8.820f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.458f, 0.250f, -14.635f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.552f, 0.250f, -13.530f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.647f, 0.250f, -12.425f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.647f, 0.000f, -12.425f), new Vector3 (0.000f, -9.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.741f, 0.250f, -11.320f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.982f, 0.250f, -10.757f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.407f, 0.250f, -9.440f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 65 (ID 64)
			new CL (ChType.Milestone, 130, true, null), 
			// Level 66 (ID 65)
			new CL (ChType.Versus, 26, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (0.774f, 0.000f, -9.095f), new Vector3 (0.000f, 1.874f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.379f, 0.000f, 7.000f), new Vector3 (0.000f, -10.259f, 0.000f)) }), 
			// Level 67 (ID 66)
			new CL (ChType.Versus, 27, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (1.022f, 0.000f, -8.845f), new Vector3 (0.000f, 6.345f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.078f, 0.000f, -4.600f), new Vector3 (0.000f, -4.083f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.327f, 0.000f, 0.013f), new Vector3 (0.000f, -10.381f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.199f, 0.000f, 4.350f), new Vector3 (0.000f, 6.416f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.635f, 0.000f, 3.500f), new Vector3 (0.000f, 0.059f, 0.000f)) }), 
			// Level 68 (ID 67)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.299f, 0.250f, -14.406f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.373f, 0.250f, -13.025f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.373f, 0.000f, -13.025f), new Vector3 (0.000f, 6.120f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.447f, 0.250f, -11.644f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.521f, 0.000f, -10.263f), new Vector3 (0.000f, 6.120f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.445f, 0.250f, -15.185f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.836f, 0.250f, -13.884f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.227f, 0.250f, -12.582f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 69 (ID 68)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.126f, 0.250f, -14.588f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.357f, 0.250f, -13.474f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.589f, 0.250f, -12.361f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.821f, 0.250f, -11.247f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (2.052f, 0.000f, -10.133f), new Vector3 (0.000f, 23.500f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.381f, 0.250f, -13.134f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.480f, 0.250f, -11.361f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.480f, 0.000f, -11.361f), new Vector3 (0.000f, 6.360f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.401f, 0.250f, -11.371f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.628f, 0.250f, -9.973f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.855f, 0.250f, -8.574f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 70 (ID 69)
			new CL (ChType.Milestone, 140, true, null), 
			// Level 71 (ID 70)
			new CL (ChType.Versus, 32, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-0.397f, 0.000f, -8.928f), new Vector3 (0.000f, -1.896f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.293f, 0.000f, 4.519f), new Vector3 (0.000f, 3.174f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.321f, 0.000f, 7.000f), new Vector3 (0.000f, 0.385f, 0.000f)) }), 
			// Level 72 (ID 71)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.878f, 0.250f, -15.684f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.170f, 0.250f, -14.248f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.463f, 0.250f, -12.811f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.755f, 0.000f, -11.375f), new Vector3 (0.000f, 23.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.478f, 0.250f, -15.661f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.642f, 0.250f, -14.174f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.806f, 0.000f, -12.686f), new Vector3 (0.000f, -12.580f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.140f, 0.250f, -11.719f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.580f, 0.250f, -10.016f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.020f, 0.250f, -8.314f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.460f, 0.250f, -6.612f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 73 (ID 72)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.241f, 0.250f, -13.697f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.309f, 0.250f, -11.918f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.377f, 0.250f, -10.140f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.445f, 0.000f, -8.362f), new Vector3 (0.000f, -4.380f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.609f, 0.250f, -15.027f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.795f, 0.250f, -13.508f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.981f, 0.250f, -11.989f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 74 (ID 73)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.435f, 0.250f, -16.310f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.580f, 0.250f, -15.087f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.015f, 0.250f, -10.285f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.015f, 0.000f, -10.285f), new Vector3 (0.000f, -0.180f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.018f, 0.250f, -8.443f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.021f, 0.250f, -6.600f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.024f, 0.250f, -4.758f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.550f, 0.250f, -15.221f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.456f, 0.250f, -13.521f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 75 (ID 74)
			new CL (ChType.Milestone, 150, true, null), 
			// Level 76 (ID 75)
			new CL (ChType.Versus, 13, false, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (1.259f, 0.000f, -8.975f), new Vector3 (0.000f, 357.380f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.502f, 0.000f, -4.578f), new Vector3 (0.000f, 8.342f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-2.167f, 0.150f, 0.649f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 77 (ID 76)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.226f, 0.250f, -16.409f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.678f, 0.250f, -15.086f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (2.129f, 0.000f, -13.763f), new Vector3 (0.000f, 37.700f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.224f, 0.250f, -12.854f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.399f, 0.250f, -11.830f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.575f, 0.250f, -10.806f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.750f, 0.250f, -9.782f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.590f, 0.250f, -13.859f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.719f, 0.250f, -12.514f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.719f, 0.000f, -12.514f), new Vector3 (0.000f, -10.980f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.849f, 0.250f, -11.169f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 78 (ID 77)
			new CL (ChType.Versus, 15, false, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.117f, 0.000f, -4.510f), new Vector3 (0.000f, 10.207f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.405f, 0.000f, 0.000f), new Vector3 (0.000f, -0.444f, 0.000f)) }), 
			// Level 79 (ID 78)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.563f, 0.250f, -13.518f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.563f, 0.000f, -13.518f), new Vector3 (0.000f, 27.120f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.891f, 0.250f, -12.160f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.059f, 0.250f, -14.453f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.290f, 0.250f, -13.242f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.522f, 0.250f, -12.030f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.753f, 0.250f, -10.818f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 80 (ID 79)
			new CL (ChType.Milestone, 160, true, null), 
			// Level 81 (ID 80)
			new CL (ChType.Versus, 18, false, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-0.770f, 0.000f, -9.152f), new Vector3 (0.000f, 13.464f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.919f, 0.000f, -4.332f), new Vector3 (0.000f, 5.835f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.355f, 0.150f, -2.188f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 82 (ID 81)
			new CL (ChType.Versus, 20, false, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.656f, 0.000f, -4.561f), new Vector3 (0.000f, 9.218f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.001f, 0.150f, 1.762f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 83 (ID 82)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.451f, 0.250f, -11.960f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.522f, 0.250f, -10.694f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.593f, 0.250f, -9.429f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.664f, 0.000f, -8.163f), new Vector3 (0.000f, -6.420f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.355f, 0.250f, -13.582f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.588f, 0.250f, -12.480f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.591f, 0.250f, -12.504f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.021f, 0.250f, -11.262f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.091f, 0.250f, -11.386f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.261f, 0.250f, -10.042f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 84 (ID 83)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.990f, 0.250f, -11.387f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.990f, 0.000f, -11.387f), new Vector3 (0.000f, -13.120f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.125f, 0.250f, -10.216f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-1.260f, 0.000f, -9.044f), new Vector3 (0.000f, -13.120f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.082f, 0.250f, -16.302f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.520f, 0.250f, -14.806f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.958f, 0.250f, -13.310f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.395f, 0.250f, -11.813f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.833f, 0.000f, -10.317f), new Vector3 (0.000f, -32.620f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.317f, 0.250f, -10.150f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.690f, 0.250f, -8.567f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.063f, 0.250f, -6.983f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.349f, 0.250f, -14.751f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.060f, 0.250f, -13.163f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 85 (ID 84)
			new CL (ChType.Milestone, 170, true, null), 
			// Level 86 (ID 85)
			new CL (ChType.Versus, 24, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.270f, 0.000f, -9.035f), new Vector3 (0.000f, -0.047f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.483f, 0.000f, 3.500f), new Vector3 (0.000f, -7.268f, 0.000f)) }), 
			// Level 87 (ID 86)
			new CL (ChType.Versus, 25, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (1.068f, 0.000f, -9.148f), new Vector3 (0.000f, 6.763f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.466f, 0.000f, 0.000f), new Vector3 (0.000f, 2.319f, 0.000f)) }), 
			// Level 88 (ID 87)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.709f, 0.250f, -11.698f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.709f, 0.000f, -11.698f), new Vector3 (0.000f, 9.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.864f, 0.250f, -9.881f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.019f, 0.250f, -8.063f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.174f, 0.000f, -6.246f), new Vector3 (0.000f, 9.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.555f, 0.250f, -15.158f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.904f, 0.250f, -14.073f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.252f, 0.250f, -12.989f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.601f, 0.000f, -11.904f), new Vector3 (0.000f, -35.620f, 0.000f)) }), 
			// Level 89 (ID 88)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.723f, 0.250f, -15.849f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.903f, 0.250f, -14.814f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.084f, 0.000f, -13.778f), new Vector3 (0.000f, 19.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.135f, 0.250f, -12.677f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.607f, 0.250f, -11.055f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.062f, 0.250f, -13.990f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.772f, 0.250f, -12.597f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.335f, 0.250f, -14.276f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.397f, 0.250f, -13.221f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.459f, 0.250f, -12.166f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 90 (ID 89)
			new CL (ChType.Milestone, 180, true, null), 
			// Level 91 (ID 90)
			new CL (ChType.Versus, 30, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.175f, 0.000f, -9.068f), new Vector3 (0.000f, -1.634f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.438f, 0.000f, -4.607f), new Vector3 (0.000f, 2.619f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.214f, 0.000f, 0.000f), new Vector3 (0.000f, -9.107f, 0.000f)) }), 
			// Level 92 (ID 91)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.964f, 0.250f, -15.862f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.397f, 0.250f, -14.002f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.397f, 0.000f, -14.002f), new Vector3 (0.000f, 26.220f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.830f, 0.250f, -12.141f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.547f, 0.250f, -16.179f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.718f, 0.250f, -14.986f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.162f, 0.250f, -15.475f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.200f, 0.250f, -14.423f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.237f, 0.250f, -13.370f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 93 (ID 92)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-2.091f, 0.250f, -12.945f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.091f, 0.000f, -12.945f), new Vector3 (0.000f, -33.020f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.601f, 0.250f, -11.225f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.110f, 0.250f, -9.506f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.152f, 0.250f, -11.031f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.178f, 0.250f, -9.483f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.204f, 0.250f, -7.936f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 94 (ID 93)
			new CL (ChType.Versus, 34, false, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (1.136f, 0.000f, -8.825f), new Vector3 (0.000f, 7.050f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.185f, 0.000f, -4.496f), new Vector3 (0.000f, 7.908f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.674f, 0.000f, 3.500f), new Vector3 (0.000f, -8.068f, 0.000f)) }), 
			// Level 95 (ID 94)
			new CL (ChType.Milestone, 190, true, null), 
			// Level 96 (ID 95)
			new CL (ChType.Versus, 36, false, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.312f, 0.000f, -4.372f), new Vector3 (0.000f, 5.019f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (2.522f, 0.150f, 8.498f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 97 (ID 96)
			new CL (ChType.Versus, 37, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-0.752f, 0.000f, 4.427f), new Vector3 (0.000f, -4.091f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.116f, 0.000f, 9.020f), new Vector3 (0.000f, 5.972f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.772f, 0.000f, 10.500f), new Vector3 (0.000f, -12.377f, 0.000f)) }), 
			// Level 98 (ID 97)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.414f, 0.250f, -10.925f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.469f, 0.250f, -9.719f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.524f, 0.250f, -8.514f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.579f, 0.250f, -7.308f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.634f, 0.000f, -6.102f), new Vector3 (0.000f, -5.220f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.677f, 0.250f, -13.724f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.227f, 0.250f, -12.434f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.777f, 0.250f, -11.144f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 99 (ID 98)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.435f, 0.250f, -10.816f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.687f, 0.250f, -9.205f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.939f, 0.250f, -7.593f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.347f, 0.250f, -8.674f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.381f, 0.250f, -7.546f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.416f, 0.250f, -6.418f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.312f, 0.250f, -9.802f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.460f, 0.250f, -11.935f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.400f, 0.250f, -10.530f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.010f, 0.250f, -9.250f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.687f, 0.000f, -9.205f), new Vector3 (0.000f, 342.237f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-3.120f, 0.000f, -12.700f), new Vector3 (0.677f, 331.536f, 1.661f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.191f, 0.000f, -5.982f), new Vector3 (0.000f, 342.237f, 0.000f)) }), 
			// Level 100 (ID 99)
			new CL (ChType.Milestone, 200, true, null), 
		};
}
