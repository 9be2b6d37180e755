global using System.Numerics;
global using LunchShift.Stage.Async;
global using LunchShift.Stage.Device;
global using LunchShift.Stage.Loop;
global using LunchShift.Stage.Maths;
global using LunchShift.Stage.Objects;
global using LunchShift.Stage.Resources;
