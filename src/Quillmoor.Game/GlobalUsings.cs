global using System.Numerics;
global using System.Text.Json.Nodes;
global using Quillmoor.Game.GameData;
global using Quillmoor.Game.Lobby;
global using Quillmoor.Game.Combat;
