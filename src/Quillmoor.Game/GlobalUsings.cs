global using System.Numerics;
global using System.Text.Json.Nodes;
