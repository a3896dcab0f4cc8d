in vec3 worldPosition;
in vec3 worldNormal;
flat in vec4 surface;
flat in float finish;
out vec4 pixel;

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 shade;
uniform vec3 fog;
uniform vec3 fogRange; // Start z, end z, amount.
uniform mat4 sunViewProjection;
uniform sampler2D shadowMap;
uniform vec2 shadowTexel; // The map's size in texels, and one texel in world units.

float lightAt(ivec2 texel, float depth)
{
    return step(depth, texelFetch(shadowMap, texel, 0).r);
}

float sunVisibility(vec3 n)
{
#ifdef SHADOWS
    vec3 p = (sunViewProjection * vec4(worldPosition + n * shadowTexel.y * 2.2, 1.0)).xyz * 0.5 + 0.5;
    float outside = step(0.498, max(abs(p.x - 0.5), abs(p.y - 0.5)));
    float depth = min(p.z - 0.0002, 0.99);
  #ifdef SOFT_SHADOWS
    // A 3x3 texel filter with bilinear edge weights: a soft edge without stair steps.
    vec2 texel = p.xy * shadowTexel.x, f = fract(texel);
    vec3 wx = vec3(1.0 - f.x, 1.0, f.x), wy = vec3(1.0 - f.y, 1.0, f.y);
    float sum = 0.0;
    for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            sum += wx[x] * wy[y] * lightAt(ivec2(texel) + ivec2(x - 1, y - 1), depth);
    return max(outside, sum * 0.25);
  #elif defined(GROUND)
    vec2 texel = p.xy * shadowTexel.x - 0.5, f = fract(texel);
    ivec2 at = ivec2(texel);
    float low = mix(lightAt(at, depth), lightAt(at + ivec2(1, 0), depth), f.x);
    float high = mix(lightAt(at + ivec2(0, 1), depth), lightAt(at + ivec2(1, 1), depth), f.x);
    return max(outside, mix(low, high, f.y));
  #else
    // Shapes overlap many times over, and their small faces hide a hard edge.
    return max(outside, lightAt(ivec2(p.xy * shadowTexel.x), depth));
  #endif
#else
    return 1.0;
#endif
}

vec3 fogged(vec3 color)
{
    return mix(color, fog, fogRange.z * smoothstep(fogRange.x, fogRange.y, worldPosition.z));
}
