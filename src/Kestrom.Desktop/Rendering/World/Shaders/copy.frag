in vec2 uv;
out vec4 pixel;

uniform sampler2D image;
uniform vec2 texel;

vec4 at(vec2 offset)
{
    return textureLod(image, uv + offset * texel, 0.0);
}

float luma(vec2 offset)
{
    return dot(at(offset).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
#ifdef FXAA
    // Blurs along the local edge direction only.
    float a = luma(vec2(-0.5, -0.5)), b = luma(vec2(0.5, -0.5)), c = luma(vec2(-0.5, 0.5)), d = luma(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.08), -2.0, 2.0);
    pixel = 0.5 * (at(along * 0.3) + at(along * -0.3));
#else
    pixel = at(vec2(0.0));
#endif
}
