// Written by ./dev levels. A record from the level exporter can be pasted in to try it; to keep it, add it to the outline.
namespace Tolvane.Game;

public static partial class Challenge
{
	/// <summary>
	/// Builds a fresh list on each call, holding levels 101 to 150 in order, so an entry's index
	/// plus 100 is the ID in its label: index 4 is ID 104, level 105. Inserting or removing an
	/// entry in the middle puts later ones out of step with their labels. LevelSetSize only sets
	/// the starting capacity and does not limit the count. Every fifth entry is a Milestone, whose
	/// number is twice its level (105 gives 210) and whose CS array is null, not empty, so code
	/// that walks the arrays must allow for null. Each Versus array ends with its one Jack.
	/// </summary>
	public static List<CL> InitToL0150() =>
		new(LevelSetSize)
		{
			// Level 101 (ID 100)
			new CL (ChType.Versus, 17, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.850f, 0.000f, 5.000f), new Vector3 (0.000f, 354.634f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.850f, 0.000f, 5.000f), new Vector3 (0.000f, 9.967f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-1.900f, 0.000f, 13.040f), new Vector3 (0.000f, 10.484f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.900f, 0.000f, 13.040f), new Vector3 (0.000f, 10.484f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.011f, 0.150f, 14.857f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 102 (ID 101)
			new CL (ChType.Versus, 18, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-0.748f, 0.000f, -9.080f), new Vector3 (0.000f, -7.408f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.741f, 0.000f, -4.376f), new Vector3 (0.000f, -1.465f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.661f, 0.000f, 0.000f), new Vector3 (0.000f, 11.410f, 0.000f)) }), 
			// Level 103 (ID 102)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-2.101f, 0.250f, -13.843f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.695f, 0.250f, -12.102f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.289f, 0.250f, -10.361f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.872f, 0.250f, -15.873f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.430f, 0.250f, -14.642f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.227f, 0.250f, -13.059f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.227f, 0.000f, -13.059f), new Vector3 (0.000f, -3.740f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.266f, 0.250f, -11.856f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.305f, 0.250f, -10.654f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.344f, 0.250f, -9.452f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.508f, 0.250f, -12.497f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.954f, 0.250f, -11.160f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.401f, 0.250f, -9.824f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 104 (ID 103)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.159f, 0.250f, -15.457f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.220f, 0.250f, -13.734f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.280f, 0.000f, -12.012f), new Vector3 (0.000f, -4.020f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.747f, 0.250f, -16.056f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.409f, 0.250f, -14.560f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.072f, 0.250f, -13.065f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.092f, 0.250f, -12.801f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.631f, 0.250f, -10.945f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.011f, 0.250f, -14.508f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.364f, 0.250f, -13.543f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.064f, 0.250f, -11.443f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.195f, 0.250f, -10.391f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 105 (ID 104)
			new CL (ChType.Milestone, 210, true, null), 
			// Level 106 (ID 105)
			new CL (ChType.Versus, 22, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.987f, 0.000f, -8.834f), new Vector3 (0.000f, 8.882f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.248f, 0.000f, -4.392f), new Vector3 (0.000f, -6.795f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.398f, 0.000f, 0.000f), new Vector3 (0.000f, 8.565f, 0.000f)) }), 
			// Level 107 (ID 106)
			new CL (ChType.Collect, 8, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.743f, 0.250f, -16.626f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.987f, 0.250f, -15.519f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.231f, 0.250f, -14.412f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.474f, 0.000f, -13.305f), new Vector3 (0.000f, 24.840f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.346f, 0.250f, -11.406f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.346f, 0.000f, -11.406f), new Vector3 (0.000f, -17.800f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.586f, 0.250f, -9.871f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.826f, 0.250f, -8.336f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.067f, 0.250f, -6.801f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.505f, 0.250f, -14.170f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.935f, 0.250f, -13.168f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 108 (ID 107)
			new CL (ChType.Versus, 25, false, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-1.007f, 0.000f, -4.503f), new Vector3 (0.000f, 8.813f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.846f, 0.000f, -0.086f), new Vector3 (0.000f, 0.415f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.015f, 0.000f, 14.000f), new Vector3 (0.000f, 10.109f, 0.000f)) }), 
			// Level 109 (ID 108)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.533f, 0.250f, -13.461f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.792f, 0.250f, -12.354f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (2.051f, 0.000f, -11.247f), new Vector3 (0.000f, 26.380f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.669f, 0.250f, -12.590f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.808f, 0.250f, -11.050f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.947f, 0.250f, -9.511f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.086f, 0.000f, -7.971f), new Vector3 (0.000f, 10.320f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.833f, 0.250f, -11.938f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.081f, 0.250f, -10.850f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.538f, 0.250f, -13.875f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.636f, 0.250f, -12.756f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.735f, 0.250f, -11.637f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.833f, 0.250f, -10.518f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.976f, 0.250f, -15.385f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.551f, 0.250f, -14.042f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.126f, 0.250f, -12.699f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.701f, 0.250f, -11.356f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 110 (ID 109)
			new CL (ChType.Milestone, 220, true, null), 
			// Level 111 (ID 110)
			new CL (ChType.Versus, 28, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (0.920f, 0.000f, -9.054f), new Vector3 (0.000f, 7.429f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.205f, 0.000f, -4.525f), new Vector3 (0.000f, -3.254f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.239f, 0.000f, 0.104f), new Vector3 (0.000f, 1.622f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.402f, 0.000f, 3.500f), new Vector3 (0.000f, 9.218f, 0.000f)) }), 
			// Level 112 (ID 111)
			new CL (ChType.Versus, 29, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.161f, 0.000f, -9.021f), new Vector3 (0.000f, 353.007f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-1.064f, 0.000f, -0.171f), new Vector3 (0.000f, 358.476f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.178f, 0.150f, 3.209f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 113 (ID 112)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.933f, 0.250f, -14.789f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.164f, 0.250f, -13.497f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.396f, 0.250f, -12.205f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.627f, 0.000f, -10.913f), new Vector3 (0.000f, 20.300f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.442f, 0.250f, -11.017f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.442f, 0.000f, -11.017f), new Vector3 (0.000f, -30.420f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.890f, 0.250f, -9.371f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.211f, 0.250f, -10.824f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.420f, 0.250f, -9.244f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.628f, 0.250f, -7.664f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.628f, 0.000f, -7.664f), new Vector3 (0.000f, -15.040f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.082f, 0.250f, -16.542f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.394f, 0.250f, -15.544f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.706f, 0.250f, -14.545f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.019f, 0.250f, -13.546f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 114 (ID 113)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.717f, 0.250f, -14.367f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.855f, 0.250f, -13.280f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.993f, 0.000f, -12.193f), new Vector3 (0.000f, 14.500f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.285f, 0.250f, -10.989f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.317f, 0.250f, -9.968f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.349f, 0.250f, -8.946f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.269f, 0.250f, -12.040f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.748f, 0.250f, -10.358f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.228f, 0.250f, -8.677f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.752f, 0.250f, -10.332f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.939f, 0.250f, -9.296f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.652f, 0.250f, -12.262f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.054f, 0.250f, -11.090f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 115 (ID 114)
			new CL (ChType.Milestone, 230, true, null), 
			// Level 116 (ID 115)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.347f, 0.250f, -12.673f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.632f, 0.250f, -11.124f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.917f, 0.250f, -9.575f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.202f, 0.000f, -8.026f), new Vector3 (0.000f, -20.840f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.009f, 0.250f, -16.475f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.012f, 0.250f, -15.444f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.015f, 0.000f, -14.413f), new Vector3 (0.000f, 0.300f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.574f, 0.250f, -13.279f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.825f, 0.250f, -12.208f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.825f, 0.000f, -12.208f), new Vector3 (0.000f, 26.360f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.309f, 0.250f, -15.883f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.756f, 0.250f, -14.476f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.203f, 0.250f, -13.069f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.650f, 0.250f, -11.663f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 117 (ID 116)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.720f, 0.250f, -10.746f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.720f, 0.000f, -10.746f), new Vector3 (0.000f, -8.900f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.835f, 0.250f, -9.275f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.949f, 0.250f, -7.804f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.064f, 0.250f, -6.334f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-1.178f, 0.000f, -4.863f), new Vector3 (0.000f, -8.900f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.239f, 0.250f, -15.392f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.631f, 0.250f, -13.935f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.023f, 0.250f, -12.477f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.023f, 0.000f, -12.477f), new Vector3 (0.000f, 30.100f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.990f, 0.250f, -13.132f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.290f, 0.250f, -12.098f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.589f, 0.250f, -11.065f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.889f, 0.250f, -10.032f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.599f, 0.250f, -14.376f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.725f, 0.250f, -13.197f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.850f, 0.250f, -12.017f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 118 (ID 117)
			new CL (ChType.Versus, 36, false, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (0.820f, 0.000f, -4.491f), new Vector3 (0.000f, -7.862f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.514f, 0.000f, -0.067f), new Vector3 (0.000f, 8.477f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.111f, 0.000f, 8.914f), new Vector3 (0.000f, -6.276f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.279f, 0.000f, 10.500f), new Vector3 (0.000f, 3.938f, 0.000f)) }), 
			// Level 119 (ID 118)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-2.182f, 0.250f, -11.777f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.478f, 0.250f, -10.663f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-2.773f, 0.000f, -9.549f), new Vector3 (0.000f, -29.720f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.223f, 0.250f, -10.940f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.223f, 0.000f, -10.940f), new Vector3 (0.000f, 2.820f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.268f, 0.250f, -9.120f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.313f, 0.250f, -7.300f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.357f, 0.250f, -5.480f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.402f, 0.000f, -3.660f), new Vector3 (0.000f, 2.820f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.858f, 0.250f, -12.502f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.249f, 0.250f, -10.927f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.639f, 0.250f, -9.352f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.029f, 0.250f, -7.777f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 120 (ID 119)
			new CL (ChType.Milestone, 240, true, null), 
			// Level 121 (ID 120)
			new CL (ChType.Versus, 40, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (1.198f, 0.000f, -4.624f), new Vector3 (0.000f, 11.708f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.187f, 0.000f, 4.533f), new Vector3 (0.000f, 357.188f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.437f, 0.150f, 9.377f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 122 (ID 121)
			new CL (ChType.Versus, 41, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-1.264f, 0.000f, -9.027f), new Vector3 (0.000f, 2.047f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.176f, 0.000f, -4.429f), new Vector3 (0.000f, 2.640f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.218f, 0.000f, 4.637f), new Vector3 (0.000f, 10.247f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.093f, 0.000f, 14.000f), new Vector3 (0.000f, -2.235f, 0.000f)) }), 
			// Level 123 (ID 122)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.888f, 0.250f, -15.836f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.316f, 0.250f, -14.893f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.743f, 0.000f, -13.949f), new Vector3 (0.000f, -48.780f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.929f, 0.250f, -12.989f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.174f, 0.250f, -11.139f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.420f, 0.250f, -9.289f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.354f, 0.250f, -10.395f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.394f, 0.250f, -9.302f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.434f, 0.250f, -8.210f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.434f, 0.000f, -8.210f), new Vector3 (0.000f, -4.220f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.475f, 0.250f, -7.117f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 124 (ID 123)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.269f, 0.250f, -10.171f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.269f, 0.000f, -10.171f), new Vector3 (0.000f, -3.140f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.322f, 0.250f, -8.234f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.376f, 0.250f, -6.297f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.429f, 0.250f, -4.360f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.482f, 0.000f, -2.422f), new Vector3 (0.000f, -3.140f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.944f, 0.250f, -14.633f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.168f, 0.250f, -13.360f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.392f, 0.250f, -12.087f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.593f, 0.250f, -16.113f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.037f, 0.250f, -15.031f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 125 (ID 124)
			new CL (ChType.Milestone, 250, true, null), 
			// Level 126 (ID 125)
			new CL (ChType.Versus, 21, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-0.854f, 0.000f, -8.860f), new Vector3 (0.000f, 0.292f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.689f, 0.000f, -4.428f), new Vector3 (0.000f, 10.960f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.803f, 0.000f, 0.000f), new Vector3 (0.000f, 11.208f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.006f, 0.000f, 10.500f), new Vector3 (0.000f, 9.209f, 0.000f)) }), 
			// Level 127 (ID 126)
			new CL (ChType.Versus, 22, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.883f, 0.000f, -8.932f), new Vector3 (0.000f, -9.768f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.987f, 0.000f, -4.458f), new Vector3 (0.000f, 11.913f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.256f, 0.000f, 0.000f), new Vector3 (0.000f, 1.145f, 0.000f)) }), 
			// Level 128 (ID 127)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.709f, 0.250f, -11.959f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.831f, 0.250f, -10.574f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.954f, 0.250f, -9.188f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.076f, 0.000f, -7.803f), new Vector3 (0.000f, 10.080f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.419f, 0.250f, -12.154f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.419f, 0.000f, -12.154f), new Vector3 (0.000f, -20.500f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.610f, 0.250f, -11.096f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.801f, 0.250f, -10.038f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-1.993f, 0.000f, -8.980f), new Vector3 (0.000f, -20.500f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.881f, 0.250f, -12.974f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.240f, 0.250f, -11.635f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.598f, 0.250f, -10.297f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.957f, 0.250f, -8.958f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 129 (ID 128)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.979f, 0.250f, -15.425f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.330f, 0.250f, -13.786f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.681f, 0.250f, -12.147f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.031f, 0.250f, -10.509f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.640f, 0.250f, -15.463f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.091f, 0.250f, -14.215f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.654f, 0.250f, -12.184f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.760f, 0.250f, -10.910f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.867f, 0.250f, -9.635f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.973f, 0.250f, -8.360f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 130 (ID 129)
			new CL (ChType.Milestone, 260, true, null), 
			// Level 131 (ID 130)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-2.119f, 0.250f, -15.789f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.829f, 0.250f, -14.378f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.675f, 0.250f, -11.085f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.808f, 0.250f, -9.323f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.942f, 0.250f, -7.561f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.942f, 0.000f, -7.561f), new Vector3 (0.000f, 8.660f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.075f, 0.250f, -5.799f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.081f, 0.250f, -16.352f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.430f, 0.250f, -15.175f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.779f, 0.250f, -13.998f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.767f, 0.250f, -10.616f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.204f, 0.250f, -9.135f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 132 (ID 131)
			new CL (ChType.Versus, 28, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (0.700f, 0.000f, -8.833f), new Vector3 (0.000f, -1.481f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-1.286f, 0.000f, -4.572f), new Vector3 (0.000f, -4.797f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.028f, 0.000f, 4.578f), new Vector3 (0.000f, -0.835f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.195f, 0.000f, 7.000f), new Vector3 (0.000f, 10.006f, 0.000f)) }), 
			// Level 133 (ID 132)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.015f, 0.250f, -13.302f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.018f, 0.250f, -12.128f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.021f, 0.000f, -10.953f), new Vector3 (0.000f, -0.260f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.480f, 0.250f, -13.042f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.480f, 0.000f, -13.042f), new Vector3 (0.000f, -24.020f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.850f, 0.250f, -11.305f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.048f, 0.250f, -15.434f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.666f, 0.250f, -14.056f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.399f, 0.250f, -15.459f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.532f, 0.250f, -13.942f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.864f, 0.250f, -14.747f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.411f, 0.250f, -13.206f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.411f, 0.000f, -13.206f), new Vector3 (0.000f, 39.080f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.958f, 0.250f, -11.664f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.652f, 0.250f, -9.558f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.843f, 0.250f, -8.352f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.034f, 0.250f, -7.146f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.224f, 0.250f, -5.940f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 134 (ID 133)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-2.036f, 0.250f, -12.364f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.036f, 0.000f, -12.364f), new Vector3 (0.000f, -29.860f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.341f, 0.250f, -11.219f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.512f, 0.250f, -10.024f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.723f, 0.250f, -8.633f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.723f, 0.000f, -8.633f), new Vector3 (0.000f, 17.240f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.141f, 0.250f, -15.462f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.190f, 0.250f, -13.875f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.240f, 0.250f, -12.288f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.289f, 0.250f, -10.701f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.880f, 0.250f, -15.182f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.402f, 0.250f, -13.846f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.402f, 0.000f, -13.846f), new Vector3 (0.000f, 42.640f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.923f, 0.250f, -12.511f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.770f, 0.250f, -16.018f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.417f, 0.250f, -14.564f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.063f, 0.250f, -13.110f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 135 (ID 134)
			new CL (ChType.Milestone, 270, true, null), 
			// Level 136 (ID 135)
			new CL (ChType.Versus, 32, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-0.143f, 0.000f, -4.609f), new Vector3 (0.000f, 352.972f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.263f, 0.000f, -0.015f), new Vector3 (0.000f, 352.566f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (2.227f, 0.150f, 3.937f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 137 (ID 136)
			new CL (ChType.Versus, 33, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-0.962f, 0.000f, -8.949f), new Vector3 (0.000f, 6.267f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.232f, 0.000f, -4.540f), new Vector3 (0.000f, 358.300f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.741f, 0.000f, 0.014f), new Vector3 (0.000f, 357.592f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (2.250f, 0.150f, 3.138f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 138 (ID 137)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.592f, 0.250f, -15.185f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.192f, 0.250f, -13.368f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.793f, 0.250f, -11.551f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.793f, 0.000f, -11.551f), new Vector3 (0.000f, -36.580f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.393f, 0.250f, -9.734f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.507f, 0.250f, -10.936f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.585f, 0.250f, -9.534f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.664f, 0.250f, -8.132f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.742f, 0.250f, -6.730f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.098f, 0.250f, -14.773f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.367f, 0.250f, -13.489f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.637f, 0.250f, -12.204f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.473f, 0.250f, -10.973f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.567f, 0.250f, -9.184f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.661f, 0.250f, -7.395f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.754f, 0.250f, -5.606f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 139 (ID 138)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.413f, 0.250f, -15.368f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.758f, 0.250f, -14.235f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.758f, 0.000f, -14.235f), new Vector3 (0.000f, -33.920f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.103f, 0.250f, -13.103f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-2.449f, 0.000f, -11.970f), new Vector3 (0.000f, -33.920f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.982f, 0.250f, -15.151f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.367f, 0.250f, -13.252f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.751f, 0.250f, -11.353f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.320f, 0.250f, -14.340f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.385f, 0.250f, -13.195f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.450f, 0.250f, -12.051f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.450f, 0.000f, -12.051f), new Vector3 (0.000f, -6.480f, 0.000f)) }), 
			// Level 140 (ID 139)
			new CL (ChType.Milestone, 280, true, null), 
			// Level 141 (ID 140)
			new CL (ChType.Collect, 7, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.270f, 0.250f, -15.272f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.555f, 0.250f, -14.214f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.839f, 0.000f, -13.155f), new Vector3 (0.000f, 30.080f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.657f, 0.250f, -12.557f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.913f, 0.250f, -11.406f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.169f, 0.250f, -10.256f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.425f, 0.250f, -9.105f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-2.682f, 0.000f, -7.954f), new Vector3 (0.000f, -25.100f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.884f, 0.250f, -9.727f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.011f, 0.250f, -8.253f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.124f, 0.250f, -16.211f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.456f, 0.250f, -15.090f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.100f, 0.250f, -12.113f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.272f, 0.250f, -10.881f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.444f, 0.250f, -9.648f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.222f, 0.250f, -9.965f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.263f, 0.250f, -8.130f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.263f, 0.000f, -8.130f), new Vector3 (0.000f, 2.540f, 0.000f)) }), 
			// Level 142 (ID 141)
			new CL (ChType.Versus, 39, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (1.342f, 0.000f, -8.853f), new Vector3 (0.000f, 6.173f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.888f, 0.000f, -0.030f), new Vector3 (0.000f, 3.816f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.949f, 0.150f, 1.909f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 143 (ID 142)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.063f, 0.250f, -16.550f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.546f, 0.250f, -14.981f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.030f, 0.250f, -13.411f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-2.513f, 0.000f, -11.842f), new Vector3 (0.000f, -34.240f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.387f, 0.250f, -11.674f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.704f, 0.250f, -9.775f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.020f, 0.250f, -7.876f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.951f, 0.250f, -9.692f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.283f, 0.250f, -7.943f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.614f, 0.250f, -6.194f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.372f, 0.250f, -11.040f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.426f, 0.250f, -9.740f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.480f, 0.250f, -8.440f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.534f, 0.250f, -7.141f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.534f, 0.000f, -7.141f), new Vector3 (0.000f, -4.760f, 0.000f)) }), 
			// Level 144 (ID 143)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.075f, 0.250f, -10.256f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.087f, 0.250f, -8.707f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.099f, 0.250f, -7.158f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.111f, 0.250f, -5.608f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.122f, 0.000f, -4.059f), new Vector3 (0.000f, 0.880f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.867f, 0.250f, -14.713f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.398f, 0.250f, -13.208f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.398f, 0.000f, -13.208f), new Vector3 (0.000f, -38.900f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.643f, 0.250f, -9.327f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.894f, 0.250f, -8.315f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.145f, 0.250f, -7.302f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 145 (ID 144)
			new CL (ChType.Milestone, 290, true, null), 
			// Level 146 (ID 145)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.779f, 0.250f, -15.654f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.965f, 0.250f, -14.614f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.152f, 0.250f, -13.573f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.152f, 0.000f, -13.573f), new Vector3 (0.000f, 20.320f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.338f, 0.000f, -12.532f), new Vector3 (0.000f, 20.320f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.002f, 0.250f, -12.847f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.336f, 0.250f, -11.655f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.336f, 0.000f, -11.655f), new Vector3 (0.000f, -31.280f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.071f, 0.250f, -13.934f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.535f, 0.250f, -13.016f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.215f, 0.250f, -10.944f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.352f, 0.250f, -9.924f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.488f, 0.250f, -8.904f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.625f, 0.250f, -7.885f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.042f, 0.250f, -15.532f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.055f, 0.250f, -14.216f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.067f, 0.250f, -12.900f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 147 (ID 146)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.238f, 0.250f, -11.598f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.238f, 0.000f, -11.598f), new Vector3 (0.000f, 16.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.405f, 0.250f, -10.465f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.572f, 0.250f, -9.331f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (1.739f, 0.000f, -8.198f), new Vector3 (0.000f, 16.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.499f, 0.250f, -10.285f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.784f, 0.250f, -8.438f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.316f, 0.250f, -14.493f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.738f, 0.250f, -13.489f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.160f, 0.250f, -12.485f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.583f, 0.250f, -11.481f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.157f, 0.250f, -9.141f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.157f, 0.000f, -9.141f), new Vector3 (0.000f, -1.660f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.182f, 0.250f, -7.450f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.663f, 0.250f, -15.299f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.289f, 0.250f, -13.529f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.915f, 0.250f, -11.759f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.541f, 0.250f, -9.989f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 148 (ID 147)
			new CL (ChType.Versus, 46, false, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.717f, 0.000f, -8.931f), new Vector3 (0.000f, 354.978f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.966f, 0.000f, -4.562f), new Vector3 (0.000f, 347.839f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.486f, 0.150f, -1.684f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 149 (ID 148)
			new CL (ChType.Versus, 47, false, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-0.730f, 0.000f, -8.919f), new Vector3 (0.000f, 4.928f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-0.712f, 0.000f, -4.516f), new Vector3 (0.000f, 11.533f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-2.750f, 0.150f, -1.724f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 150 (ID 149)
			new CL (ChType.Milestone, 300, true, null), 
		};
}
