global using Character;
global using Core;
global using Core.Entities;
global using Core.Systems;
global using Library.Extensions;
