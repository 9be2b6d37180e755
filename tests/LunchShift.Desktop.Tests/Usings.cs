global using System.Numerics;
global using LunchShift.Stage.Maths;
global using LunchShift.Stage.Objects;
global using LunchShift.Stage.Rendering;

// There is one world and one window at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
