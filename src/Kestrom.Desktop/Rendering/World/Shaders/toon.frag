// The values of the Finish enum.
const float SHINY = 1.0, GLOW = 3.0;

void main()
{
    vec3 n = normalize(worldNormal);
    vec3 toEye = normalize(eye - worldPosition);
    float facing = dot(n, toSun);
    float lit = smoothstep(-0.05, 0.25, facing) * sunVisibility(n);
    // Shade takes on some of the surface's own hue, so that skin turns warm rather than grey.
    vec3 dim = (shade + 0.07 * n.y) * mix(vec3(1.0), surface.rgb, 0.28);
    vec3 color = surface.rgb * mix(dim, sun * (0.82 + 0.24 * facing), lit);

    float rim = smoothstep(0.58, 0.85, 1.0 - dot(n, toEye)) * smoothstep(-0.4, 0.6, n.y + 0.6 * n.x);
    color += 0.22 * rim * mix(surface.rgb, vec3(0.9, 0.97, 1.0), 0.6);
    color += float(finish == SHINY) * 0.38 * lit * smoothstep(0.955, 0.975, dot(n, normalize(toSun + toEye)));
    pixel = vec4(min(fogged(finish == GLOW ? surface.rgb : color), 1.0), 1.0) * surface.a;
}
