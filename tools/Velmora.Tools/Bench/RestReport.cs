/*
 * Carries RestProbe's two results to RestMeasure, which divides their Cores.
 */
namespace Velmora.Tools;

internal sealed record RestReport(RestFigures Menu, RestFigures Board);
