namespace Tolvane.Game;

public static partial class Challenge
{
	public static List<CL> InitToL0050() => new(LevelSetSize)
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
		};
}
