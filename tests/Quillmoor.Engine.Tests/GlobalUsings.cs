global using System.Numerics;
global using Quillmoor.Engine.Animation;
global using Quillmoor.Engine.Assets;
global using Quillmoor.Engine.Basics;
global using Quillmoor.Engine.Physics;
global using Quillmoor.Engine.Scenes;
global using Quillmoor.Engine.Storage;
global using Quillmoor.Engine.Timing;
