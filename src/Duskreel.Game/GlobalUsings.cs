global using System.Text.Json.Serialization;
global using Duskreel.Core;
global using Duskreel.Ui;
global using Ecs.Common;
global using Halvex;
global using Halvex.Extensions;
