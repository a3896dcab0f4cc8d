layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 rowX;
layout(location = 3) in vec4 rowY;
layout(location = 4) in vec4 rowZ;
layout(location = 5) in vec4 color;
layout(location = 6) in vec4 style;

uniform mat4 viewProjection;
uniform float pixelSize; // One pixel in world units, at a depth of one.

#if defined(LIT)
out vec3 worldPosition;
out vec3 worldNormal;
flat out float finish;
#elif defined(SPRITE)
out vec2 uv;
#endif
#ifndef DEPTH
flat out vec4 surface;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));

#if defined(LIT) || defined(OUTLINE)
    // The cofactor matrix keeps normals true under non-uniform scaling.
    vec3 n = normalize(normal * mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz)));
#endif

#if defined(LIT)
    worldPosition = world;
    worldNormal = n;
    finish = style.x;
    surface = color;
#elif defined(OUTLINE)
    float depth = (viewProjection * vec4(world, 1.0)).w;
    world += n * style.y * pixelSize * depth;
    surface = vec4(color.rgb * 0.2 + vec3(0.06, 0.04, 0.13), 1.0);
#elif defined(SPRITE)
    uv = style.xy + style.zw * vec2(position.x + 0.5, 0.5 - position.y);
    surface = color;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
