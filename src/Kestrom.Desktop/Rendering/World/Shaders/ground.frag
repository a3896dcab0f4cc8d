// The values of the GroundPattern enum; GROUND and ROAD are each defined as one of them.
#define PATCHES 0
#define RIPPLES 1
#define FLAGSTONES 2
#define CRACKS 3

uniform vec3 groundDark;
uniform vec3 groundLight;
uniform vec3 road;
uniform vec3 roadEdge;
uniform vec3 roadShape; // Half length, half width, wobble.
uniform vec3 liquid;
uniform vec3 liquidEdge;
uniform vec3 liquidShape; // Pools, shore z, seconds.
uniform vec3 origin; // The ground's x and z, and one over its scale.

float blobs(vec2 p)
{
    return sin(p.x + 1.4 * sin(p.y * 1.1 + 2.0)) * sin(p.y * 1.3 + 1.2 * sin(p.x * 0.7));
}

// A step that is one pixel wide on screen.
float above(float level, float value)
{
    return clamp((value - level) / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

// A pattern's tone from 0 to 1, and how much of the pixel lies in one of its joints.
vec2 pattern(int kind, vec2 p, float broad, float fine)
{
    float patches = broad + 0.22 * fine;
    if (kind == RIPPLES)
    {
        float wave = sin(p.y * 1.5 + 2.2 * broad + 0.4 * fine + p.x * 0.25);
        return vec2(0.2 + 0.5 * above(-0.55, wave) + 0.3 * above(0.45, wave), 0.0);
    }
    if (kind == FLAGSTONES)
    {
        vec2 cell = p / vec2(3.4, 2.6);
        cell.x += 0.5 * floor(cell.y);
        vec2 edge = (0.5 - abs(fract(cell) - 0.5)) * vec2(3.4, 2.6);
        float inset = 0.4 - length(max(0.4 - edge, 0.0));
        float joint = clamp((0.07 - inset) / fwidth(p.y) + 0.5, 0.0, 1.0);
        return vec2(fract(sin(dot(floor(cell), vec2(12.9, 78.2))) * 437.5), joint);
    }
    float tone = 0.25 + 0.35 * above(-0.35, patches) + 0.4 * above(0.35, patches);
    float seam = broad + 0.13 * fine;
    float width = 0.035 + 0.03 * fine;
    return vec2(tone, kind == CRACKS ? above(-width, seam) - above(width, seam) : 0.0);
}

void main()
{
    vec2 p = (worldPosition.xz - origin.xy) * origin.z;
    float broad = blobs(p * 0.31), fine = blobs(p * 1.15);
    vec2 marks = pattern(GROUND, p, broad, fine);
    vec3 color = mix(mix(groundDark, groundLight, marks.x), GROUND == CRACKS ? liquid : groundDark * 0.78, marks.y);

    float inside = -9.0;
#ifdef ROAD
    vec2 off = vec2(max(abs(p.x) - roadShape.x + roadShape.y, 0.0), p.y + roadShape.z * 0.8 * sin(p.x * 0.17));
    inside = roadShape.y - length(off) + roadShape.z * (0.6 * broad + 0.25 * fine);
    vec2 paving = pattern(ROAD, p, broad, fine);
    float wear = ROAD == PATCHES ? 0.045 * clamp(paving.x * 2.5 - 1.5, 0.0, 1.0) : 0.08 * (1.0 - paving.x);
    vec3 roadColor = mix(roadEdge, road * (1.0 - wear), above(0.4, inside) * (1.0 - paving.y));
    color = mix(color * (1.0 - 0.12 * above(-0.3, inside)), roadColor, above(0.0, inside));
#endif

#ifdef LIQUID
    float pool = liquidShape.x > 0.0 ? 3.0 * (blobs(p * 0.19 + 5.0) + 0.06 * fine - 1.0 + 1.6 * liquidShape.x) : -9.0;
    float sea = p.y - liquidShape.y + 0.7 * broad + 0.25 * sin(liquidShape.z * 1.3 + p.x * 0.3);
    float wet = max(pool - max(inside + 2.6, 0.0) * 2.0, sea);
    float ripple = above(0.93, sin(wet * 2.6 + fine + liquidShape.z * 1.1)) * 0.35;
    vec3 deep = mix(liquid * (1.0 - 0.1 * above(1.6, wet)), liquidEdge, ripple);
    color = mix(color * (1.0 - 0.16 * above(-0.35, wet)), mix(liquidEdge, deep, above(0.28, wet)), above(0.0, wet));
#endif

    // The near edge darkens a little, to keep the eye on the middle.
    color *= 1.0 - 0.16 * (1.0 - smoothstep(-17.0, -8.0, p.y));
    pixel = vec4(fogged(color * mix(shade - 0.06, sun / vec3(1.05, 1.02, 0.95), sunVisibility(vec3(0.0, 1.0, 0.0)))), 1.0);
}
