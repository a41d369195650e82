using System.Runtime.CompilerServices;
using Quibblo.Engine;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.Game.Shell;

/// <summary>
/// What whoever makes a world chose for it: the language of the grown-ups' words and the
/// addresses of the build. The builders read it when they build a scene; a world given none
/// speaks English and has this build's addresses.
/// </summary>
public sealed record GameSetup(string Language, GameAddresses Addresses)
{
    private static readonly ConditionalWeakTable<World, GameSetup> s_setups = [];
    private static readonly Lazy<GameSetup> s_default = new(static () => new(Languages.English, GameAddresses.FromBuild()));

    public static GameSetup Default => s_default.Value;

    public Words Words => Languages.Of(Language);

    public static GameSetup Of(World world) => s_setups.TryGetValue(world, out var setup) ? setup : Default;

    /// <summary>Gives the world this setup; call it before the world builds its first scene.</summary>
    public void Use(World world) => s_setups.AddOrUpdate(world, this);
}
