// Written by ./dev levels. A record from the level exporter can be pasted in to try it; to keep it, add it to the outline.
namespace Tolvane.Game;

public static partial class Challenge
{
	/// <summary>
	/// Builds a new list with new records on each call, so a caller that changes one result does
	/// not affect the next. Position carries the identity: index equals ID and level number minus
	/// one, so level 8 sits at index 7, and inserting or dropping a record renumbers what follows.
	/// LevelSetSize only reserves capacity; a wrong count of records would not fail here. Each
	/// fifth record is a Milestone whose number is twice its level (level 35 passes 70) and whose
	/// placement array is null, so check for null before looping. In Collect records the number is
	/// not the coin count: level 4 passes 3 with two coins.
	/// </summary>
	public static List<CL> InitToL0050() =>
		new(LevelSetSize)
		{
			// Level 1 (ID 0)
			new CL (ChType.Versus, 1, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (0.000f, 0.000f, 0.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 2 (ID 1)
			new CL (ChType.Versus, 3, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (0.000f, 0.000f, 0.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 3 (ID 2)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -15.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 4 (ID 3)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -15.000f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -12.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 5 (ID 4)
			new CL (ChType.Milestone, 10, true, null), 
			// Level 6 (ID 5)
			new CL (ChType.Versus, 6, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (1.212f, 0.000f, 0.035f), new Vector3 (0.000f, -2.626f, 0.000f)) }), 
			// Level 7 (ID 6)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -15.000f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -12.000f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -9.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 8 (ID 7)
			new CL (ChType.Versus, 10, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.032f, 0.000f, -0.150f), new Vector3 (0.000f, 0.114f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.019f, 0.000f, 5.178f), new Vector3 (0.000f, 11.171f, 0.000f)) }), 
			// Level 9 (ID 8)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.000f, 0.250f, -12.000f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.000f, 0.250f, -12.000f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 10 (ID 9)
			new CL (ChType.Milestone, 20, true, null), 
			// Level 11 (ID 10)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (1.718f, 0.250f, -15.147f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.159f, 0.250f, -13.901f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.036f, 0.250f, -14.658f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.047f, 0.250f, -12.950f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.047f, 0.000f, -12.950f), new Vector3 (0.000f, 0.763f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.733f, 0.250f, -15.391f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 12 (ID 11)
			new CL (ChType.Versus, 12, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (-2.330f, 0.150f, -9.170f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 13 (ID 12)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.678f, 0.250f, -11.646f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.766f, 0.250f, -10.567f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.766f, 0.000f, -10.567f), new Vector3 (0.000f, 9.280f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.738f, 0.250f, -15.534f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.025f, 0.250f, -13.795f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.025f, 0.000f, -13.795f), new Vector3 (0.000f, -18.760f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.312f, 0.250f, -12.055f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 14 (ID 13)
			new CL (ChType.Versus, 16, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.766f, 0.000f, -4.411f), new Vector3 (0.000f, 5.059f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.191f, 0.000f, 3.500f), new Vector3 (0.000f, 3.078f, 0.000f)) }), 
			// Level 15 (ID 14)
			new CL (ChType.Milestone, 30, true, null), 
			// Level 16 (ID 15)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (3.285f, 0.250f, -8.038f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.619f, 0.250f, -6.822f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.766f, 0.250f, -4.580f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.432f, 0.250f, -3.363f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (3.098f, 0.250f, -2.147f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (1.870f, 0.000f, -6.120f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 17 (ID 16)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.638f, 0.250f, -14.614f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.174f, 0.250f, -12.854f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.174f, 0.000f, -12.854f), new Vector3 (0.000f, -33.840f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.709f, 0.250f, -11.094f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 18 (ID 17)
			new CL (ChType.Versus, 20, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (-1.203f, 0.000f, -3.500f), new Vector3 (0.000f, -4.356f, 0.000f)) }), 
			// Level 19 (ID 18)
			new CL (ChType.Versus, 22, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (1.301f, 0.000f, -0.062f), new Vector3 (0.000f, -5.221f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.323f, 0.000f, 3.500f), new Vector3 (0.000f, -13.085f, 0.000f)) }), 
			// Level 20 (ID 19)
			new CL (ChType.Milestone, 40, true, null), 
			// Level 21 (ID 20)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.885f, 0.250f, -15.037f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.213f, 0.250f, -13.199f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.213f, 0.000f, -13.199f), new Vector3 (0.000f, 20.220f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.374f, 0.250f, -11.186f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.673f, 0.250f, -9.265f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.973f, 0.250f, -7.344f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.513f, 0.250f, -12.025f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.098f, 0.250f, -10.168f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.683f, 0.250f, -8.311f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 22 (ID 21)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.832f, 0.250f, -12.245f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.096f, 0.250f, -11.127f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.360f, 0.250f, -10.008f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.624f, 0.250f, -8.890f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-2.888f, 0.000f, -7.772f), new Vector3 (0.000f, -26.580f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.107f, 0.250f, -14.511f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.140f, 0.250f, -12.841f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-0.173f, 0.000f, -11.171f), new Vector3 (0.000f, -2.240f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.267f, 0.250f, -11.312f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.516f, 0.250f, -9.606f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 23 (ID 22)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.374f, 0.250f, -15.607f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.513f, 0.250f, -13.981f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.651f, 0.250f, -12.354f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.790f, 0.250f, -10.728f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.790f, 0.000f, -10.728f), new Vector3 (0.000f, 9.740f, 0.000f)) }), 
			// Level 24 (ID 23)
			new CL (ChType.Versus, 27, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (0.122f, 0.000f, -8.943f), new Vector3 (0.000f, 0.048f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (1.841f, 0.150f, -1.683f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 25 (ID 24)
			new CL (ChType.Milestone, 50, true, null), 
			// Level 26 (ID 25)
			new CL (ChType.Collect, 6, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.879f, 0.250f, -15.520f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.613f, 0.250f, -13.769f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.347f, 0.250f, -12.018f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.113f, 0.250f, -11.505f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.113f, 0.000f, -11.505f), new Vector3 (0.000f, -1.520f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.129f, 0.250f, -10.305f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 27 (ID 26)
			new CL (ChType.Versus, 10, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (-0.451f, 0.000f, 4.403f), new Vector3 (0.000f, -7.726f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.719f, 0.000f, 7.000f), new Vector3 (0.000f, 4.080f, 0.000f)) }), 
			// Level 28 (ID 27)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.107f, 0.250f, -16.714f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.166f, 0.250f, -14.906f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.225f, 0.250f, -13.099f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.284f, 0.000f, -11.292f), new Vector3 (0.000f, 3.740f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.597f, 0.250f, -12.838f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.115f, 0.250f, -11.410f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-3.633f, 0.250f, -9.981f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.025f, 0.250f, -13.851f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.474f, 0.250f, -12.490f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 29 (ID 28)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-1.772f, 0.250f, -11.406f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.147f, 0.250f, -9.585f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.523f, 0.250f, -7.765f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.898f, 0.250f, -5.944f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.479f, 0.250f, -12.767f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.606f, 0.250f, -10.851f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.899f, 0.250f, -12.652f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.334f, 0.250f, -10.968f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.334f, 0.000f, -10.968f), new Vector3 (0.000f, 28.980f, 0.000f)) }), 
			// Level 30 (ID 29)
			new CL (ChType.Milestone, 60, true, null), 
			// Level 31 (ID 30)
			new CL (ChType.Versus, 12, true, new CS[] { 
				new CS (ChRsc.Jack, new Vector3 (1.240f, 0.000f, 7.000f), new Vector3 (0.000f, -1.837f, 0.000f)) }), 
			// Level 32 (ID 31)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.676f, 0.250f, -13.598f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.676f, 0.000f, -13.598f), new Vector3 (0.000f, -12.060f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.847f, 0.250f, -11.980f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.018f, 0.250f, -10.361f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.014f, 0.250f, -16.406f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.022f, 0.250f, -14.515f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.556f, 0.250f, -12.618f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.779f, 0.250f, -11.557f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 33 (ID 32)
			new CL (ChType.Versus, 15, true, new CS[] { 
				new CS (ChRsc.ObsGears, new Vector3 (1.071f, 0.000f, -9.081f), new Vector3 (0.000f, 9.958f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.069f, 0.000f, -4.365f), new Vector3 (0.000f, 354.085f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-2.408f, 0.150f, -0.747f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 34 (ID 33)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.214f, 0.250f, -15.982f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.282f, 0.250f, -14.712f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.349f, 0.000f, -13.441f), new Vector3 (0.000f, 6.100f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.215f, 0.250f, -12.280f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.400f, 0.250f, -11.098f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.586f, 0.250f, -9.916f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (-1.772f, 0.000f, -8.734f), new Vector3 (0.000f, -17.880f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.696f, 0.250f, -15.076f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.176f, 0.250f, -13.683f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (2.176f, 0.000f, -13.683f), new Vector3 (0.000f, 38.020f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.656f, 0.250f, -12.290f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 35 (ID 34)
			new CL (ChType.Milestone, 70, true, null), 
			// Level 36 (ID 35)
			new CL (ChType.Versus, 20, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.068f, 0.000f, -9.131f), new Vector3 (0.000f, 1.274f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.597f, 0.000f, -4.493f), new Vector3 (0.000f, 10.626f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-1.472f, 0.000f, 0.000f), new Vector3 (0.000f, 5.754f, 0.000f)) }), 
			// Level 37 (ID 36)
			new CL (ChType.Versus, 22, true, new CS[] { 
				new CS (ChRsc.ObsArch, new Vector3 (-0.278f, 0.000f, -9.150f), new Vector3 (0.000f, -3.732f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (0.637f, 0.000f, -4.481f), new Vector3 (0.000f, -5.197f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (0.581f, 0.000f, 0.129f), new Vector3 (0.000f, 3.781f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.212f, 0.000f, -3.500f), new Vector3 (0.000f, -6.218f, 0.000f)) }), 
			// Level 38 (ID 37)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.802f, 0.250f, -16.071f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.060f, 0.250f, -14.810f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.317f, 0.250f, -13.548f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.317f, 0.000f, -13.548f), new Vector3 (0.000f, -23.080f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.058f, 0.250f, -13.988f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.270f, 0.250f, -12.786f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.270f, 0.000f, -12.786f), new Vector3 (0.000f, 19.960f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.481f, 0.250f, -11.583f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 39 (ID 38)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.932f, 0.250f, -16.822f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.390f, 0.250f, -15.259f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.848f, 0.250f, -13.695f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (1.848f, 0.000f, -13.695f), new Vector3 (0.000f, 32.680f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.284f, 0.250f, -15.056f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.383f, 0.250f, -13.333f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.785f, 0.250f, -12.366f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.785f, 0.000f, -12.366f), new Vector3 (0.000f, -26.320f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.054f, 0.250f, -11.215f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 40 (ID 39)
			new CL (ChType.Milestone, 80, true, null), 
			// Level 41 (ID 40)
			new CL (ChType.Versus, 22, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (0.836f, 0.000f, -4.435f), new Vector3 (0.000f, 4.029f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (-0.681f, 0.150f, -2.394f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 42 (ID 41)
			new CL (ChType.Versus, 23, true, new CS[] { 
				new CS (ChRsc.ObsBall, new Vector3 (-1.206f, 0.000f, -4.387f), new Vector3 (0.000f, 2.507f, 0.000f)), 
				new CS (ChRsc.Jack, new Vector3 (0.017f, 0.000f, 0.000f), new Vector3 (0.000f, -5.213f, 0.000f)) }), 
			// Level 43 (ID 42)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.959f, 0.250f, -16.066f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.337f, 0.250f, -14.514f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.715f, 0.250f, -12.963f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.773f, 0.250f, -16.028f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.536f, 0.250f, -14.321f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-2.536f, 0.000f, -14.321f), new Vector3 (0.000f, -48.120f, 0.000f)) }), 
			// Level 44 (ID 43)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.105f, 0.250f, -13.613f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.128f, 0.250f, -12.201f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.019f, 0.250f, -12.755f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.248f, 0.250f, -11.134f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.248f, 0.000f, -11.134f), new Vector3 (0.000f, -16.020f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.476f, 0.250f, -9.514f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 45 (ID 44)
			new CL (ChType.Milestone, 90, true, null), 
			// Level 46 (ID 45)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.739f, 0.250f, -15.707f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.950f, 0.250f, -14.485f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (1.160f, 0.250f, -13.263f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.995f, 0.250f, -15.763f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.313f, 0.250f, -14.407f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.313f, 0.000f, -14.407f), new Vector3 (0.000f, -26.420f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.275f, 0.250f, -12.604f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.614f, 0.250f, -11.503f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (2.953f, 0.250f, -10.402f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 47 (ID 46)
			new CL (ChType.Collect, 5, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.723f, 0.250f, -14.101f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.914f, 0.250f, -12.544f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.975f, 0.250f, -13.463f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.236f, 0.250f, -11.710f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.236f, 0.000f, -11.710f), new Vector3 (0.000f, -16.960f, 0.000f)) }), 
			// Level 48 (ID 47)
			new CL (ChType.Collect, 4, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (0.206f, 0.250f, -10.500f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.246f, 0.250f, -8.629f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.287f, 0.250f, -6.757f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (0.327f, 0.250f, -4.886f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsGears, new Vector3 (0.368f, 0.000f, -3.015f), new Vector3 (0.000f, 2.480f, 0.000f)) }), 
			// Level 49 (ID 48)
			new CL (ChType.Collect, 3, true, new CS[] { 
				new CS (ChRsc.Coin, new Vector3 (-0.536f, 0.250f, -14.769f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.708f, 0.250f, -13.086f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-0.881f, 0.250f, -11.403f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-0.881f, 0.000f, -11.403f), new Vector3 (0.000f, -11.700f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.053f, 0.250f, -9.720f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.ObsArch, new Vector3 (-1.053f, 0.000f, -9.720f), new Vector3 (0.000f, -11.700f, 0.000f)), 
				new CS (ChRsc.ObsBall, new Vector3 (-1.226f, 0.000f, -8.037f), new Vector3 (0.000f, -11.700f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-1.595f, 0.250f, -16.636f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.052f, 0.250f, -15.673f), new Vector3 (0.000f, 0.000f, 0.000f)), 
				new CS (ChRsc.Coin, new Vector3 (-2.508f, 0.250f, -14.711f), new Vector3 (0.000f, 0.000f, 0.000f)) }), 
			// Level 50 (ID 49)
			new CL (ChType.Milestone, 100, true, null), 
		};
}
