using System.Runtime.CompilerServices;

// The ads tests put the run's static state back to a fresh start between tests.
[assembly: InternalsVisibleTo("CozyHouse.Game.Tests")]
