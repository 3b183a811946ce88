// PENDING: goes once the project has a type.
namespace Skidova.Core;

public static class Placeholder;
